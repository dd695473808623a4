namespace Encore.Game.Framework.Services;

/// <summary>Loads something once, turns it into a <typeparamref name="T"/> and reports the end.</summary>
public abstract class Service<T> : IService
{
    protected IModule? _module;

    public virtual void SetModule(IModule module) => _module = module;

    public virtual void Execute()
    {
        OnExecute();
        DoExecute();
    }

    public virtual Action<bool, IService>? OnFinish { get; set; }

    public virtual bool IsDispose { get; set; }

    protected T _data = default!;

    /// <summary>The module's model of that type, or none.</summary>
    public virtual U GetModel<U>() => _module!.GetData<U>();

    public virtual object? GetData() => _data;

    /// <summary>Names the request or file to load.</summary>
    protected abstract void OnExecute();

    protected abstract void DoExecute();

    /// <summary>Reports the result.</summary>
    protected abstract void OnLoadData();

    public virtual void Dispose()
    {
        IsDispose = true;
        _data = default!;
        _module = null;
    }

    /// <summary>Registers the model in the module, in place of an earlier one. Without a module: none.</summary>
    public V SetModel<V>(V model)
        where V : IModel => _module == null ? default! : _module.RegisterModel<V>(model);

    /// <summary>The version under which the answer to a cacheable command is stored.</summary>
    private protected static string CachedVersion(string cmd) => GlobalData.VersionData.VersionDic[cmd];
}
