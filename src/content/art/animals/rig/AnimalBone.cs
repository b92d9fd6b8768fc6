namespace Chatterpaws.Content;

/// <summary>The bones that every species has. From the ears on they come in pairs, the right (+x) first.</summary>
public enum AnimalBone
{
    Hips,
    Chest,
    Head,
    Jaw,
    Tail,
    TailTip,
    RightEar,
    LeftEar,
    RightBrow,
    LeftBrow,
    RightArm,
    LeftArm,
    RightForearm,
    LeftForearm,
    RightPaw,
    LeftPaw,
    RightThigh,
    LeftThigh,
    RightShin,
    LeftShin,
    RightFoot,
    LeftFoot,
}
