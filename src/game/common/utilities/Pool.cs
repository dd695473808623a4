using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Common.Utilities;

/// <summary>Keeps copies of one template for reuse. The last waiting copy is never handed out: the others are made from it.</summary>
public class Pool
{
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private readonly Stack<PoolObject> availableObjStack = [];

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private readonly SceneObject? rootObj;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private readonly PoolInflationType inflationType;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private readonly string? poolName;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private int objectsInUse;

    /// <param name="poolName">The template's path below "module/".</param>
    /// <param name="template">Null makes a pool that stays empty, without a name or a way to grow.</param>
    public Pool(string poolName, SceneObject? template, SceneObject root, int initialCount, PoolInflationType type)
    {
        if (template is null)
            return;

        (this.poolName, inflationType) = (poolName, type);
        rootObj = new SceneObject(poolName + "Pool", root);
        var first = ViewTemplates.Load(poolName).Clone().GetOrAddComponent<PoolObject>();
        first.poolName = poolName;
        AddObjectToPool(first);
        populatePool(Math.Max(initialCount, 1));
    }

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private double lastUsedTime = GameTime.Now;

    /// <summary>When an object was last taken, on the engine's clock.</summary>
    public double LastUsedTime => lastUsedTime;

    public SceneObject? NextAvailableObject(bool autoActive)
    {
        lastUsedTime = GameTime.Now;
        if (availableObjStack.Count < 2)
        {
            var growth = inflationType == PoolInflationType.DOUBLE ? availableObjStack.Count + objectsInUse : 1;
            if (growth < 1)
                return null;
            populatePool(growth);
        }

        var taken = availableObjStack.Pop();
        objectsInUse++;
        taken.isPooled = false;
        taken.SceneObject.SetActive(autoActive);
        return taken.SceneObject;
    }

    public void ReturnObjectToPool(PoolObject pooled)
    {
        if (pooled.poolName != poolName)
        {
            Log.Error($"Trying to add object to incorrect pool {pooled.poolName} {poolName}");
            return;
        }

        objectsInUse--;
        if (!pooled.isPooled)
            AddObjectToPool(pooled);
    }

    /// <summary>Destroys the waiting objects, but not those in use.</summary>
    public void DestroyPool()
    {
        while (availableObjStack.TryPop(out var pooled))
            pooled.SceneObject.Destroy();
    }

    private void AddObjectToPool(PoolObject pooled)
    {
        pooled.SceneObject.SetActive(false);
        pooled.SceneObject.Name = poolName!;
        pooled.SceneObject.SetParent(rootObj);
        pooled.isPooled = true;
        availableObjStack.Push(pooled);
    }

    [SuppressMessage("Style", "IDE1006", Justification = "The method keeps the name it is known by.")]
    private void populatePool(int count)
    {
        for (var i = 0; i < count; i++)
            AddObjectToPool(availableObjStack.Peek().SceneObject.Clone().GetComponent<PoolObject>());
    }
}
