using SeasideHotel.Engine.Scene;

namespace SeasideHotel.Engine.UI;

/// <summary>Shrinks the <see cref="Rect"/> beside it, in one direction, to a ratio of width to height.</summary>
public sealed class AspectFitter : Component
{
    public float Ratio
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                SceneObject.Require<Rect>().Aspect = value;
        }
    } = 1;

    protected override void OnEnable() => SceneObject.Require<Rect>().Aspect = Ratio;

    protected override void OnDisable() => SceneObject.Require<Rect>().Aspect = null;
}
