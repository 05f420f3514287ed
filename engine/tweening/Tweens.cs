using SeasideHotel.Engine.Scene;

namespace SeasideHotel.Engine.Tweening;

/// <summary>Starts tweens. Each begins from the value that its target has at the moment of the call.</summary>
public static class Tweens
{
    /// <summary>Any change: <paramref name="apply"/> receives the eased share, which ends at exactly 1.</summary>
    public static Tween Tween(this SceneObject target, float duration, Action<float> apply) =>
        target.Runtime.Tweens.Start(new Tween(target, duration, apply));

    public static void StopTweens(this SceneObject target) => target.Runtime.Tweens.StopAll(target);

    public static Tween MoveTo(this Transform transform, Vector3 position, float duration) =>
        transform.JumpTo(position, power: 0, duration);

    public static Tween LocalMoveTo(this Transform transform, Vector3 position, float duration) =>
        transform.LocalJumpTo(position, power: 0, duration);

    /// <summary>One arc that peaks <paramref name="power"/> above the straight line.</summary>
    public static Tween JumpTo(this Transform transform, Vector3 position, float power, float duration)
    {
        var from = transform.Position;
        return transform.SceneObject.Tween(duration, t => transform.Position = Arc(from, position, power, t));
    }

    /// <summary>A jump in the parent's space, which therefore follows a parent that moves.</summary>
    public static Tween LocalJumpTo(this Transform transform, Vector3 position, float power, float duration)
    {
        var from = transform.LocalPosition;
        return transform.SceneObject.Tween(duration, t => transform.LocalPosition = Arc(from, position, power, t));
    }

    public static Tween RotateTo(this Transform transform, Quaternion rotation, float duration)
    {
        var from = transform.Rotation;
        return transform.SceneObject.Tween(duration, t => transform.Rotation = Quaternion.Slerp(from, rotation, t));
    }

    public static Tween LocalRotateTo(this Transform transform, Quaternion rotation, float duration)
    {
        var from = transform.LocalRotation;
        return transform.SceneObject.Tween(
            duration,
            t => transform.LocalRotation = Quaternion.Slerp(from, rotation, t)
        );
    }

    /// <summary>Turns it to face a point. It stays as it is when it stands on that point.</summary>
    public static Tween TurnTowards(this Transform transform, Vector3 point, float duration)
    {
        var direction = (point - transform.Position).Normalized();
        return transform.RotateTo(direction == Vector3.Zero ? transform.Rotation : Rotations.Look(direction), duration);
    }

    public static Tween ScaleTo(this Transform transform, Vector3 scale, float duration)
    {
        var from = transform.LocalScale;
        return transform.SceneObject.Tween(duration, t => transform.LocalScale = Vector3.Lerp(from, scale, t));
    }

    public static Tween ScaleTo(this Transform transform, float scale, float duration) =>
        transform.ScaleTo(new Vector3(scale), duration);

    private static Vector3 Arc(Vector3 from, Vector3 to, float power, float t) =>
        Vector3.Lerp(from, to, t) + Vector3.UnitY * (4 * power * t * (1 - t));
}
