/*
 * Behaves as its base does, under a type of its own.
 */
namespace Korvel;

public class PlayerWeaponHolderEM : WeaponHolderEM;
