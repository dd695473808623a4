namespace Encore.Game.Modules.Phone.Circle;

/// <summary>A post or a reply to choose in the friend circle or on the blog, cut short and as tall as its words.</summary>
public sealed class FCSelectItem : PhoneSelectItem
{
    public override void SetData(string str)
    {
        base.SetData(str);
        AjustSize();
    }
}
