namespace Encore.Game.Common.Utilities;

/// <summary>Keeps copies of one template for reuse. The last waiting copy is never handed out: the others are made from it.</summary>
public class Pool
{
    private readonly Stack<PoolObject> _availableObjStack = [];
    private readonly SceneObject? _rootObj;
    private readonly PoolInflationType _inflationType;
    private readonly string _poolName;
    private int _objectsInUse;

    /// <param name="poolName">The template's path below "module/".</param>
    /// <param name="template">Null makes a pool that stays empty.</param>
    public Pool(string poolName, SceneObject? template, SceneObject root, int initialCount, PoolInflationType type)
    {
        (_poolName, _inflationType) = (poolName, type);
        if (template is null)
            return;

        _rootObj = new SceneObject(poolName + "Pool", root);
        var first = ResourceManager.LoadTemplate(poolName).Clone().GetOrAddComponent<PoolObject>();
        first.poolName = poolName;
        AddObjectToPool(first);
        PopulatePool(Math.Max(initialCount, 1));
    }

    public double LastUsedTime { get; private set; } = GameTime.Now;

    public SceneObject? NextAvailableObject(bool autoActive)
    {
        LastUsedTime = GameTime.Now;
        if (_availableObjStack.Count == 1)
            PopulatePool(_inflationType == PoolInflationType.DOUBLE ? 1 + _objectsInUse : 1);
        if (_availableObjStack.Count < 2)
            return null;

        var taken = _availableObjStack.Pop();
        _objectsInUse++;
        taken.isPooled = false;
        taken.SceneObject.SetActive(autoActive);
        return taken.SceneObject;
    }

    public void ReturnObjectToPool(PoolObject pooled)
    {
        if (pooled.poolName != _poolName)
        {
            Log.Error($"Trying to add object to incorrect pool {pooled.poolName} {_poolName}");
            return;
        }

        _objectsInUse--;
        if (!pooled.isPooled)
            AddObjectToPool(pooled);
    }

    /// <summary>Destroys the waiting objects, but not those in use.</summary>
    public void DestroyPool()
    {
        while (_availableObjStack.TryPop(out var pooled))
            pooled.SceneObject.Destroy();
    }

    private void AddObjectToPool(PoolObject pooled)
    {
        pooled.SceneObject.SetActive(false);
        pooled.SceneObject.Name = _poolName;
        pooled.SceneObject.SetParent(_rootObj);
        pooled.isPooled = true;
        _availableObjStack.Push(pooled);
    }

    private void PopulatePool(int count)
    {
        for (var i = 0; i < count; i++)
            AddObjectToPool(_availableObjStack.Peek().SceneObject.Clone().GetComponent<PoolObject>());
    }
}
