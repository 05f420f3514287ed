namespace SeasideHotel.Content.People;

/// <summary>The names by which clips find the parts of a <see cref="Figure"/> and the things that it holds.</summary>
internal static class Joints
{
    public const string HIPS = "Hips";
    public const string TORSO = "Torso";
    public const string HEAD = "Head";
    public const string EYES = "Eyes";
    public const string LEFT_ARM = "LeftArm";
    public const string RIGHT_ARM = "RightArm";
    public const string LEFT_LEG = "LeftLeg";
    public const string RIGHT_LEG = "RightLeg";

    public const string HAT = "Hat";
    public const string HELD = "Held";
    public const string PACK = "Pack";
    public const string COVER = "Cover";
    public const string SWIM_RING = "SwimRing";
    public const string TRAY = "Tray";
    public const string LOAD = "Load";
}
