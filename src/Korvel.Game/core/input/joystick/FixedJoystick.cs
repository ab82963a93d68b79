namespace Korvel;

/// <summary>A joystick whose ring stays where it was placed.</summary>
public class FixedJoystick : Joystick;
