namespace Encore.Game.Modules.Phone;

/// <summary>A row of "Config/PhoneUnlock.csv": how a scene is unlocked, and what stands before its title.</summary>
public sealed record PhoneUnlockInfo(int sceneId, string UnlcokDes, string StartTips)
{
    public PhoneUnlockInfo()
        : this(0, "", "") { }
}
