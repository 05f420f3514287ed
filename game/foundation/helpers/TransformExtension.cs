namespace SeasideHotel.Game.Foundation;

/// <summary>Re-parenting for objects that come out of a pool with whatever pose they last had.</summary>
public static class TransformExtension
{
    public static void SetParentAndResetScale(this Transform transform, Transform? parent)
    {
        transform.SetParent(parent, keepWorldPose: false);
        transform.LocalScale = Vector3.One;
        transform.LocalRotation = Quaternion.Identity;
        transform.LocalPosition = Vector3.Zero;
    }
}
