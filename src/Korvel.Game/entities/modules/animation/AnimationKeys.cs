namespace Korvel;

/// <summary>The names by which the game addresses the models' motion graphs.</summary>
public static class AnimationKeys
{
    public const string Speed = "Speed";
    public const string ForwardMovementSpeed = "ForwardMovementSpeed";
    public const string SideMovementSpeed = "SideMovementSpeed";
    public const string StartupSpeedMult = "StartupSpeedMult";
    public const string RecoverySpeedMult = "RecoverySpeedMult";
    public const string Fire = "Fire";
    public const string Hit = "Hit";
    public const int CombatLayer = 2;
}
