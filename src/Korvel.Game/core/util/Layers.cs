namespace Korvel;

/// <summary>The layers of the game's scene objects, and which of them meet.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>What the hero may walk on.</summary>
    public const int Ground = 3;

    public const int Water = 4;
    public const int UI = 5;

    /// <summary>The hero, the enemies and the phalanx.</summary>
    public const int Entity = 6;

    public const int Ragdoll = 7;
    public const int Projectile = 8;
    public const int Zone = 9;

    /// <summary>Walls, gates and whatever else stands in an entity's way.</summary>
    public const int Obstacle = 10;

    public static int Mask(int layer) => 1 << layer;

    public static void SetUpCollisions() => CollisionMatrix.Current.AllowOnly(
        (Default, Default), (Default, Ground), (Default, Water), (Default, Obstacle),
        (Entity, Default), (Entity, Ground), (Entity, Entity), (Entity, Obstacle), (Entity, Projectile), (Entity, Zone),
        (Ragdoll, Default), (Ragdoll, Ground), (Ragdoll, Water));
}
