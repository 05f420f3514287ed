namespace SeasideHotel.Game.Foundation;

/// <summary>
/// What the game's save models share. The fields of a model are its file format: renaming one loses saves.
/// </summary>
public abstract class SaveModel : IStorageItem
{
    public const bool IS_ENCRYPT = false;

    public bool IsEncrypt => IS_ENCRYPT;
    public abstract string ModelName { get; }
    public Type DataType => GetType();
    public bool IsChanged { get; protected set; }
    public virtual bool IsInvalid => false;
    public string GetDataString => Json.Write(this);

    public void SetAsChanged() => IsChanged = true;

    public virtual void SetAsSaved() => IsChanged = false;

    public virtual void Initialization() { }

    public abstract void ClearData();

    /// <summary>A sum that stops at the end of the int range, where it would otherwise wrap to the other end.</summary>
    protected static int Saturated(long sum) => (int)Math.Clamp(sum, int.MinValue, int.MaxValue);

    protected void Change<T>(ref T stored, T value)
    {
        stored = value;
        IsChanged = true;
    }
}
