namespace Encore.Sdk.Framework.Modules;

/// <summary>What a module needs of a view.</summary>
public interface VeskSDKIView
{
    VeskSDKIModule? Container { set; }
}
