/*
 * Stores nodes and announces each change, holding changes back while a reader has the list locked.
 * Unlocking replays them in the order they came.
 */
namespace Kelmoor.Core;

/// <summary>A family's nodes in the order they were added. While it is locked, changes wait.</summary>
public sealed class KelNodeList<T>
{
    private readonly List<T> _nodes = [];
    private readonly Queue<(T Node, PendingChange Change)> _pending = [];
    private int _lockCount;

    public event Action<T>? EventNodeAdded;
    public event Action<T>? EventNodeRemoved;

    public int Count => _nodes.Count;
    public bool IsLocked => _lockCount > 0;
    public T this[int aIndex] => _nodes[aIndex];

    public void Add(T aNode) => Change(aNode, PendingChange.Add);
    public void Remove(T aNode) => Change(aNode, PendingChange.Remove);

    /// <summary>
    /// Locks nest: after two calls, changes wait until the second Unlock.
    /// </summary>
    public void Lock() => _lockCount++;

    public void Unlock()
    {
        // Clamped at zero, so a surplus Unlock can't cancel a later Lock. The replay checks the
        // lock before each change, so a handler that locks again leaves the rest queued.
        _lockCount = Math.Max(0, _lockCount - 1);
        while (!IsLocked && _pending.TryDequeue(out var next)) Change(next.Node, next.Change);
    }

    private void Change(T aNode, PendingChange aChange)
    {
        if (IsLocked)
        {
            _pending.Enqueue((aNode, aChange));
        }
        else if (aChange == PendingChange.Add)
        {
            // Both events come before the list changes: a node being added isn't counted yet, and
            // one being removed still is.
            EventNodeAdded?.Invoke(aNode);
            _nodes.Add(aNode);
        }
        else if (_nodes.Contains(aNode))
        {
            EventNodeRemoved?.Invoke(aNode);
            _nodes.Remove(aNode);
        }
    }
}
