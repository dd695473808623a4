/*
 * Hands out copies of one template and takes them back for reuse. The constructor puts a first
 * copy on the stack and multiplies it; NextAvailableObject pops a copy and ReturnObjectToPool
 * pushes it back through AddObjectToPool. One copy has to stay on the stack of a pool with a
 * template, because populatePool clones whatever lies on top.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Common.Utilities;

/// <summary>Keeps copies of one template for reuse. The last waiting copy is never handed out: the others are made from it.</summary>
public class Pool
{
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private readonly Stack<PoolObject> availableObjStack = [];

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private readonly SceneObject? rootObj;

    // When an object was last taken, in seconds of the engine's clock.
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    [SuppressMessage("CodeQuality", "IDE0052", Justification = "Kept for who looks into a pool.")]
    private float lastUsedTime = -1;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private readonly PoolInflationType inflationType;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private readonly string? poolName;

    /// <summary>
    /// Goes up with each object taken and down with each one returned; doubling needs it to know
    /// the pool's whole size.
    /// </summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private int objectsInUse;

    /// <param name="poolName">The template's path below "module/".</param>
    /// <param name="template">Null makes a pool that stays empty, without a name or a way to grow.</param>
    public Pool(string poolName, SceneObject? template, SceneObject root, int initialCount, PoolInflationType type)
    {
        lastUsedTime = (float)GameTime.Now;
        if (template is null)
            return;

        (this.poolName, inflationType) = (poolName, type);
        rootObj = new SceneObject(poolName + "Pool", root);
        // The template passed in is only checked for null; the first copy is loaded by the pool's
        // name.
        var first = ViewTemplates.Load(poolName).Clone().GetOrAddComponent<PoolObject>();
        first.poolName = poolName;
        AddObjectToPool(first);
        // Added to the first copy, so an initial count of 5 leaves six waiting: five to hand out
        // and one to keep. A count of 0 still gives two.
        populatePool(Math.Max(initialCount, 1));
    }

    public SceneObject? NextAvailableObject(bool autoActive)
    {
        lastUsedTime = (float)GameTime.Now;
        // A single waiting copy is the one to keep, so the pool grows before it would be taken.
        if (availableObjStack.Count < 2)
        {
            // Doubling counts the objects in use as well: with 1 waiting and 5 in use, 6 are added
            // and the pool holds 12. Any other type adds just one.
            var growth = inflationType == PoolInflationType.DOUBLE ? availableObjStack.Count + objectsInUse : 1;
            if (growth < 1)
                return null;
            populatePool(growth);
        }

        var taken = availableObjStack.Pop();
        objectsInUse++;
        taken.isPooled = false;
        if (autoActive)
            taken.SceneObject.SetActive(true);
        return taken.SceneObject;
    }

    public void ReturnObjectToPool(PoolObject pooled)
    {
        // An object of another pool is logged and left as it is, and the count does not change.
        if (pooled.poolName != poolName)
        {
            Log.Error($"Trying to add object to incorrect pool {pooled.poolName} {poolName}");
            return;
        }

        objectsInUse--;
        // Pushing an object that already waits would put it on the stack twice and hand it to two
        // users.
        if (!pooled.isPooled)
            AddObjectToPool(pooled);
    }

    /// <summary>Destroys the waiting objects, but not those in use.</summary>
    public void DestroyPool()
    {
        foreach (var pooled in availableObjStack)
            pooled.SceneObject.Destroy();
    }

    private void AddObjectToPool(PoolObject pooled)
    {
        // Undoes what a user may have changed: the object is hidden, gets the pool's name again
        // and goes back below the pool's root.
        pooled.SceneObject.SetActive(false);
        pooled.SceneObject.Name = poolName!;
        availableObjStack.Push(pooled);
        pooled.isPooled = true;
        pooled.SceneObject.SetParent(rootObj);
    }

    [SuppressMessage("Style", "IDE1006", Justification = "The method keeps the name it is known by.")]
    private void populatePool(int count)
    {
        // Peek needs a copy on the stack, so the constructor adds the first one before calling
        // this. Each clone is pushed and becomes the source of the next.
        for (var i = 0; i < count; i++)
            AddObjectToPool(availableObjStack.Peek().SceneObject.Clone().GetComponent<PoolObject>());
    }
}
