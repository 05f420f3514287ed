using SeasideHotel.Engine.Scene;

namespace SeasideHotel.Engine.UI;

/// <summary>
/// Scales an element, with all that is on it, to the width of its parent, but no further than a limit.
/// </summary>
public sealed class WidthFitter(float largestScale) : Component, IUpdate
{
    private Rect Rect => field ??= SceneObject.Require<Rect>();

    public void Update()
    {
        var scale = MathF.Min(largestScale, Rect.ParentArea.Size.X / Rect.Area.Size.X);
        Transform.LocalScale = new Vector3(scale);
    }
}
