using Brewhall.Engine.Core;
using Brewhall.Game.Record;
using Brewhall.Game.Shared;
using Brewhall.Game.Stage;
using Brewhall.Game.Title;
using PlayerBody = Brewhall.Game.Player.Player;

namespace Brewhall.Play;

/// <summary>
/// What the dump and a script's paths start from: the three records of the world, the player body and the
/// active scene's manager component.
/// </summary>
public static class RecordRoots
{
    public static readonly string[] Names = ["title", "stage", "player", "body", "manager"];

    /// <summary>Manager components in the order they are looked for: the stage's and the title hub's. A scene's
    /// manager is the live component of the first of these it holds.</summary>
    private static readonly Type[] managerTypes = [typeof(EventManager), typeof(EventManager_Title)];

    public static readonly string[] ManagerClasses = managerTypes.Select(t => t.Name).ToArray();

    private static readonly Type[] recordTypes = [typeof(TitleRecord), typeof(StageRecord), typeof(PlayerRecord)];

    public static bool Contains(string root) => Array.IndexOf(Names, root) >= 0;

    public static bool IsRecordType(Type t) => Array.IndexOf(recordTypes, t) >= 0;

    /// <summary>The types a root may have, for checking a path before anything runs.</summary>
    public static IReadOnlyList<Type> DeclaredTypes(string root) => root switch
    {
        "title" => [typeof(TitleRecord)],
        "stage" => [typeof(StageRecord)],
        "player" => [typeof(PlayerRecord)],
        "body" => [typeof(PlayerBody)],
        "manager" => managerTypes,
        _ => [],
    };

    public static string Describe(string root) => root switch
    {
        "body" => "the player body (Player)",
        "manager" => $"a scene manager ({string.Join(" or ", ManagerClasses)})",
        _ => $"the {root} record",
    };

    /// <summary>The live object of a root, or null when the scene has none.</summary>
    public static object? Get(World world, string root) => root switch
    {
        "title" => world.Record<TitleRecord>(),
        "stage" => world.Record<StageRecord>(),
        "player" => world.Record<PlayerRecord>(),
        "body" => FirstComponent(world, static t => t == typeof(PlayerBody)),
        "manager" => FirstComponent(world, static t => Array.IndexOf(managerTypes, t) >= 0),
        _ => null,
    };

    /// <summary>The first live component of a matching class, on an active object if there is one.</summary>
    private static Component? FirstComponent(World world, Func<Type, bool> match)
    {
        Component? inactive = null;
        foreach (var go in world.Objects)
        {
            if (!go.Exists) continue;
            foreach (var c in go.Components)
            {
                if (!c.Alive || !match(c.GetType())) continue;
                if (go.ActiveInHierarchy) return c;
                inactive ??= c;
            }
        }
        return inactive;
    }

    /// <summary>The middle of the stage's slide area in window pixels; the screen's middle when there is none.</summary>
    public static System.Numerics.Vector2 SlideAreaCentre(World world)
    {
        var rect = world.FindAny("Button_Slide")?.GetComponent<Brewhall.Engine.Ui.UiRect>();
        return rect != null
            ? rect.ScreenRect.Center
            : new System.Numerics.Vector2(world.Input.ScreenWidth / 2f, world.Input.ScreenHeight / 2f);
    }
}
