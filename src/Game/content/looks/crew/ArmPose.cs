namespace Zelvoria;

/// <summary>How a small crew figure holds its arms.</summary>
public enum ArmPose
{
    Down,
    Out,
    Up,
    Pointing,
}
