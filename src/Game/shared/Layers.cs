using Brewhall.Engine.Physics;

namespace Brewhall.Game.Shared;

/// <summary>
/// The physics layers by name and which of them meet: the one collision table of the game. Layers not named in
/// <see cref="Ignored"/> collide with each other and with themselves.
/// </summary>
public static class Layers
{
    public const string Default = "Default";
    public const string Player = "Player";
    /// <summary>The player while it cannot be hurt: it misses Disturbers and their attacks but keeps the ground.</summary>
    public const string Player_Invincible = "Player_Invincible";
    public const string Enemy = "Enemy";
    public const string EnemyAttack = "EnemyAttack";
    public const string Item = "Item";
    public const string BeerSkill = "BeerSkill";
    public const string BeerSkill_NoCollision_Player = "BeerSkill_NoCollision_Player";
    public const string BeerSkill_NoCollision_Player_Item_Enemy = "BeerSkill_NoCollision_Player_Item_Enemy";
    /// <summary>Display-only objects (position signs, slide course, camera rig parts): they touch nothing solid.</summary>
    public const string Display = "Display";

    /// <summary>The sensing volumes around small Disturbers: they only need to hear the player, items and other
    /// Disturbers, never the ground, the fences or the field volume.</summary>
    public const string EnemySensor = "EnemySensor";

    /// <summary>The game's own layers, numbered from <see cref="FirstIndex"/> in this order ("Default" is 0).</summary>
    public static readonly string[] Named =
    [
        Player, Player_Invincible, Enemy, EnemyAttack, Item, BeerSkill, BeerSkill_NoCollision_Player,
        BeerSkill_NoCollision_Player_Item_Enemy, Display, EnemySensor,
    ];

    public const int FirstIndex = 8;

    /// <summary>The number of a layer by name; "Default" and unknown names give 0.</summary>
    public static int Index(string name)
    {
        int i = Array.IndexOf(Named, name);
        return i < 0 ? 0 : FirstIndex + i;
    }

    /// <summary>Writes the names and the collision table into a world's physics.</summary>
    public static void Apply(LayerTable table)
    {
        for (int i = 0; i < Named.Length; i++) table.Define(FirstIndex + i, Named[i]);
        foreach (var (a, b) in Ignored) table.SetCollision(Index(a), Index(b), false);
    }

    /// <summary>Pairs of layers that pass through each other.</summary>
    public static readonly (string A, string B)[] Ignored =
    [
        (Player_Invincible, Enemy),
        (Player_Invincible, EnemyAttack),
        (Player, BeerSkill_NoCollision_Player),
        (Player_Invincible, BeerSkill_NoCollision_Player),
        (Player, BeerSkill_NoCollision_Player_Item_Enemy),
        (Player_Invincible, BeerSkill_NoCollision_Player_Item_Enemy),
        (Item, BeerSkill_NoCollision_Player_Item_Enemy),
        (Enemy, BeerSkill_NoCollision_Player_Item_Enemy),
        (Display, Default), (Display, Player), (Display, Player_Invincible), (Display, Enemy),
        (Display, EnemyAttack), (Display, Item), (Display, BeerSkill), (Display, BeerSkill_NoCollision_Player),
        (Display, BeerSkill_NoCollision_Player_Item_Enemy), (Display, Display),
        (EnemySensor, Default), (EnemySensor, Player_Invincible), (EnemySensor, EnemyAttack), (EnemySensor, BeerSkill),
        (EnemySensor, BeerSkill_NoCollision_Player), (EnemySensor, BeerSkill_NoCollision_Player_Item_Enemy),
        (EnemySensor, Display), (EnemySensor, EnemySensor),
    ];

    public static bool Collide(string a, string b)
    {
        foreach (var (x, y) in Ignored)
            if ((x == a && y == b) || (x == b && y == a)) return false;
        return true;
    }
}
