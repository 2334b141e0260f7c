namespace Warden.Art;

/// <summary>A joint of the skeleton, and the name of its node. Left and right are the figure's own.</summary>
public enum Bone
{
    Hips,
    Spine,
    Chest,
    Neck,
    Head,

    LeftShoulder,
    LeftUpperArm,
    LeftForearm,
    LeftHand,
    LeftThumb,
    LeftIndex,
    LeftIndexTip,
    LeftFingers,
    LeftFingersTip,
    LeftThigh,
    LeftShin,
    LeftFoot,

    RightShoulder,
    RightUpperArm,
    RightForearm,
    RightHand,
    RightThumb,
    RightIndex,
    RightIndexTip,
    RightFingers,
    RightFingersTip,
    RightThigh,
    RightShin,
    RightFoot,
}
