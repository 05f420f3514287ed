namespace SeasideHotel.Framework.Pool;

/// <summary>
/// Reusable objects that are not part of a scene. It keeps a small reserve, and makes new ones rather than touch it.
/// </summary>
public sealed class ClassPool<TItem>
    where TItem : class, new()
{
    private const int RESERVE = 2;

    private readonly Queue<TItem> _idle = [];
    private readonly Action<TItem>? _onCreate;

    public ClassPool(int count, Action<TItem>? onCreate = null)
    {
        _onCreate = onCreate;
        for (var i = 0; i < count; i++)
            _idle.Enqueue(Create());
    }

    public TItem Take() => _idle.Count > RESERVE ? _idle.Dequeue() : Create();

    public void Put(TItem item) => _idle.Enqueue(item);

    private TItem Create()
    {
        var item = new TItem();
        _onCreate?.Invoke(item);
        return item;
    }
}

/// <summary>One class pool for each kind of <typeparamref name="T"/>.</summary>
public sealed class ClassPoolGroup<T>
    where T : class
{
    private readonly Dictionary<Type, object> _pools = [];

    public void Add<TItem>(ClassPool<TItem> pool)
        where TItem : class, T, new() => _pools.Add(typeof(TItem), pool);

    public TItem? Take<TItem>()
        where TItem : class, T, new() => Find<TItem>()?.Take();

    public void Put<TItem>(TItem item)
        where TItem : class, T, new() => Find<TItem>()?.Put(item);

    private ClassPool<TItem>? Find<TItem>()
        where TItem : class, new()
    {
        if (!_pools.TryGetValue(typeof(TItem), out var pool))
            Log.Error("There is no such class queue type in poolManager");

        return (ClassPool<TItem>?)pool;
    }
}
