namespace SeasideHotel.Framework.Storage;

/// <summary>A ready-made save model: an unordered set of items that announces its changes.</summary>
public class DefaultDataModel<T> : IDefaultDataModel, IValidatedStorageItem
    where T : IStorageDataItem
{
    private const int GROWTH = 10;

    private int _itemCounter;
    private T[]? _items;

    [NonSerialized]
    private Type? _classType;

    public event Action<Type, T>? OnItemAdd;
    public event Action<Type, T>? OnItemUpdate;
    public event Action<Type, T>? OnItemDelete;

    public virtual int DataCount => _itemCounter;
    public virtual bool IsEncrypt { get; set; }
    public virtual string ModelName { get; set; } = "";
    public virtual Type DataType => _classType ??= GetType();
    public virtual bool IsChanged { get; set; }
    public virtual bool IsInvalid => _items is null;

    private T[] Items => _items ?? throw new InvalidOperationException("The model has not been initialised.");

    public virtual void SetFileName(string fileName) => ModelName = fileName;

    public void SetAsChange() => IsChanged = true;

    /// <summary>The model stays changed, so it is written at every save.</summary>
    public virtual void SetAsSaved() => IsChanged = true;

    public virtual void Initialization() => (_items, _itemCounter) = (new T[GROWTH], 0);

    /// <summary>Holds the count to the slots there are, and drops the empty slots among the live items.</summary>
    public virtual IReadOnlyList<string> Validate()
    {
        var counted = _itemCounter;
        T[] live = [.. Items.Take(Math.Clamp(counted, 0, Items.Length)).Where(item => item is not null)];
        if (live.Length == counted)
            return [];

        var slots = new T[Math.Max(Items.Length, GROWTH)];
        live.CopyTo(slots, 0);
        (_items, _itemCounter) = (slots, live.Length);
        SetAsChange();
        return [$"_itemCounter {counted} is held to the {live.Length} items there are"];
    }

    public virtual void ClearData()
    {
        var removed = Items[.._itemCounter];
        Array.Clear(Items);
        _itemCounter = 0;
        SetAsChange();
        foreach (var item in removed)
            OnItemDelete?.Invoke(DataType, item);
    }

    /// <summary>
    /// Replaces the equal item, or adds this one when there is none and <paramref name="isAdd"/> is set.
    /// </summary>
    public void UpdateItem(T item, bool isAdd)
    {
        if (_itemCounter >= Items.Length)
            Array.Resize(ref _items, Items.Length + GROWTH);

        if (FindItem(item) is >= 0 and var index)
        {
            Items[index] = item;
            SetAsChange();
            OnItemUpdate?.Invoke(DataType, item);
        }
        else if (isAdd)
        {
            Items[_itemCounter++] = item;
            SetAsChange();
            OnItemAdd?.Invoke(DataType, item);
        }
    }

    /// <summary>The last item takes the place of the removed one.</summary>
    public bool RemoveItem(T item)
    {
        var index = FindItem(item);
        if (index < 0)
            return false;

        var removed = Items[index];
        Items[index] = Items[--_itemCounter];
        Array.Clear(Items, _itemCounter, 1);
        SetAsChange();
        OnItemDelete?.Invoke(DataType, removed);
        return true;
    }

    public bool IsItemExist(T item) => FindItem(item) >= 0;

    public int FindItem(T item)
    {
        for (var i = 0; i < _itemCounter; i++)
        {
            if (Items[i].Equals(item))
                return i;
        }

        return -1;
    }

    public T? FindItem(Func<T, bool> predicate) => GetAllItems().FirstOrDefault(predicate);

    public IEnumerable<T> GetAllItems()
    {
        for (int i = 0, count = _itemCounter; i < count; i++)
            yield return Items[i];
    }
}
