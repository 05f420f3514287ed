namespace SeasideHotel.Engine.Audio;

/// <summary>
/// A named sound as left and right samples. It never changes, and is made on a worker thread when it is first needed,
/// so a game without a sound device pays nothing for it.
/// </summary>
public sealed class AudioClip(string name, float length, Func<Vector2[]> make)
{
    public const int SAMPLE_RATE = 44100;

    private readonly Lazy<Task<Vector2[]>> _samples = new(() => Task.Run(make));

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>Waits until they are made.</summary>
    public ReadOnlySpan<Vector2> Samples => _samples.Value.GetAwaiter().GetResult();

    /// <summary>Whether the samples can be read without waiting. Asking sets the work going.</summary>
    internal bool IsReady => _samples.Value.IsCompletedSuccessfully;
}
