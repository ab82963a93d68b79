/*
 * Gives each kind of entity its own bit, so that kinds combine into masks: Player | Unit is 5.
 */
namespace Korvel;

[Flags]
public enum EntityLayer
{
    Nothing = 0,
    Player = 1,
    Turret = 2,
    Unit = 4,
    Phalange = 8,
    /// <summary>
    /// In two's complement, -1 has all bits set, so it overlaps any layer but Nothing.
    /// </summary>
    Everything = -1,
}
