namespace SeasideHotel.Engine.Platform;

/// <summary>The surface that the game is shown on. Its pixels count from the bottom left, with y up.</summary>
public sealed class Display
{
    private Area? _safeArea;

    public event Action? Resized;

    public int Width { get; private set; } = 540;
    public int Height { get; private set; } = 960;
    public Vector2 Size => new(Width, Height);
    public float Aspect => (float)Width / Height;

    /// <summary>The pixels that no notch or system bar covers.</summary>
    public Area SafeArea => _safeArea ?? new Area(Vector2.Zero, Size);

    /// <summary>The frames a second that the game asks for; 0 for as many as the machine gives.</summary>
    public int TargetFrameRate { get; set; }

    /// <summary>Whether the game asks for the screen to stay on while nobody touches it.</summary>
    public bool NeverSleeps { get; set; }

    public void Resize(int width, int height, Area? safeArea = null)
    {
        var wanted = (Math.Max(width, 1), Math.Max(height, 1), safeArea);
        if (wanted == (Width, Height, _safeArea))
            return;

        (Width, Height, _safeArea) = wanted;
        Resized?.Invoke();
    }
}
