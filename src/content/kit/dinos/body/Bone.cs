namespace Murrel.Content;

/// <summary>The bones of every dinosaur, parents first; their objects bear these names. Left is the animal's own left (-x).</summary>
public enum Bone
{
    Root,
    Hips,
    Belly,
    Chest,
    Neck1,
    Neck2,
    Neck3,
    Head,
    Jaw,
    Tongue,
    Tail1,
    Tail2,
    Tail3,
    Tail4,

    RightSocket,
    RightEye,
    RightUpperLid,
    RightLowerLid,
    RightBrow,
    RightArm,
    RightForearm,
    RightHand,
    RightThigh,
    RightShin,
    RightFoot,

    LeftSocket,
    LeftEye,
    LeftUpperLid,
    LeftLowerLid,
    LeftBrow,
    LeftArm,
    LeftForearm,
    LeftHand,
    LeftThigh,
    LeftShin,
    LeftFoot,
}
