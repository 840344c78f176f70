namespace Brewhall.Game.Shared;

/// <summary>The tags the game compares on contacts and on the hits of line-of-sight casts.</summary>
public static class Tags
{
    /// <summary>What an object carries without a tag of its own.</summary>
    public const string Untagged = "Untagged";
    public const string Player = "Player";
    public const string MainCamera = "MainCamera";

    // The ten small Disturbers carry their class name as tag.
    public const string Enemy_Sober = "Enemy_Sober";
    public const string Enemy_Sober_B = "Enemy_Sober_B";
    public const string Enemy_Sober_R = "Enemy_Sober_R";
    public const string Enemy_Vomit = "Enemy_Vomit";
    public const string Enemy_Vomit_B = "Enemy_Vomit_B";
    public const string Enemy_Vomit_P = "Enemy_Vomit_P";
    public const string Enemy_Vomit_R = "Enemy_Vomit_R";
    public const string Enemy_Chill = "Enemy_Chill";
    public const string Enemy_Chill_W = "Enemy_Chill_W";
    public const string Enemy_Chill_R = "Enemy_Chill_R";

    public static readonly string[] SmallDisturbers =
    [
        Enemy_Sober, Enemy_Sober_B, Enemy_Sober_R, Enemy_Vomit, Enemy_Vomit_B, Enemy_Vomit_P, Enemy_Vomit_R,
        Enemy_Chill, Enemy_Chill_W, Enemy_Chill_R,
    ];

    public const string Enemy_Sober_Depth = "Enemy_Sober_Depth";
    public const string Enemy_Big = "Enemy_Big";
    public const string EnemyAttack = "EnemyAttack";
    public const string Enemy_Sober_Explosion = "Enemy_Sober_Explosion";
    public const string Enemy_Sober_Brack = "Enemy_Sober_Brack";
    public const string Enemy_Eruption_Attack = "Enemy_Eruption_Attack";

    public const string Obje_Tree = "Obje_Tree";
    public const string Obje_Lantern = "Obje_Lantern";
    public const string Obje_ItemLanthan = "Obje_ItemLanthan";
    public const string Fance = "Fance";
    public const string Ground = "Ground";
    /// <summary>The volume of the field itself: leaving it means falling out.</summary>
    public const string DeadZone = "DeadZone";

    public const string Item_Beer = "Item_Beer";
    public const string Item_Beer_F = "Item_Beer_F";
    public const string Item_Bomb = "Item_Bomb";

    public const string BeerSkillObject = "BeerSkillObject";
    public const string BeerSkillObject_Howl = "BeerSkillObject_Howl";
    public const string BeerSkillObject_Howl2 = "BeerSkillObject_Howl2";
    public const string SupportEffect = "SupportEffect";
    public const string Spot_AccelB = "Spot_AccelB";
}
