namespace SeasideHotel.Game.Foundation;

/// <summary>
/// What the game's save models share. The fields of a model are its file format: renaming one loses saves.
/// </summary>
public abstract class SaveModel : IValidatedStorageItem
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

    public IReadOnlyList<string> Validate()
    {
        var check = new SaveCheck();
        Validate(check);

        // Written back, the file holds what the game plays with, and the next start has nothing to say.
        if (check.Mends.Count > 0)
            SetAsChanged();

        return check.Mends;
    }

    /// <summary>
    /// Makes what the file held fit for play, after <see cref="Initialization"/> has filled in what was missing.
    /// </summary>
    /// <exception cref="InvalidDataException">What the file holds cannot be kept.</exception>
    protected virtual void Validate(SaveCheck check) { }

    /// <summary>A sum that stops at the end of the int range, where it would otherwise wrap to the other end.</summary>
    protected static int Saturated(long sum) => (int)Math.Clamp(sum, int.MinValue, int.MaxValue);

    protected void Change<T>(ref T stored, T value)
    {
        stored = value;
        IsChanged = true;
    }
}
