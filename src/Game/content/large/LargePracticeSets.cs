using System.Numerics;
using Brewhall.Engine.Core;

namespace Brewhall.Game.Content.Large;

/// <summary>
/// The free-run practice sets 12 to 20, the large-Disturber stages: each set comes back once all of its large
/// Disturbers are gone. Each kind lists where it stands in which sets, around the set's point (5 above the spawning
/// area's centre), so a kind joins the sets with one line in <see cref="Kinds"/>. The sets grow harder: one kind at a
/// time first, then pairs, then mixed groups.
/// </summary>
internal static class LargePracticeSets
{
    private const string Prefix = "Enemy/Practice_EnemySet/EnemySet_";
    public const int First = 12, Last = 20;

    private static readonly (int Set, Vector3 At)[] DisChargePlaces =
    [
        (13, new(0, 6, 18)),
        (16, new(-16, 8, 14)), (16, new(16, 8, 14)),
        (18, new(-20, 8, 0)),
        (20, new(20, 8, -10)),
    ];

    private static readonly (string Path, (int Set, Vector3 At)[] Places)[] Kinds =
    [
        (LargeDisturberTemplates.DisChargePath, DisChargePlaces),
        (EruptionTemplates.Path, EruptionTemplates.PracticePlaces),
        (TyrantTemplates.Path, TyrantTemplates.PracticePlaces),
        (FaceWallTemplates.Path, FaceWallTemplates.PracticePlaces),
        (SoberGreatnessTemplates.Path, SoberGreatnessTemplates.PracticePlaces),
        (TreeFakeTemplates.Path, TreeFakeTemplates.PracticePlaces),
        (HumidifierTemplates.Path, HumidifierTemplates.PracticePlaces),
        (GuzzlingTemplates.Path, GuzzlingTemplates.PracticePlaces),
        (TotteringTemplates.Path, TotteringTemplates.PracticePlaces),
    ];

    public static void Register(TemplateLibrary t)
    {
        for (int n = First; n <= Last; n++)
        {
            var members = Members(n);
            t.Register(Prefix + n, go => SmallDisturberEffects.BuildSet(go, members));
        }
    }

    /// <summary>The members of one set, kind by kind in the order of <see cref="Kinds"/>.</summary>
    public static (string Path, Vector3 At)[] Members(int set)
    {
        var members = new List<(string, Vector3)>();
        foreach (var (path, places) in Kinds)
            foreach (var (n, at) in places)
                if (n == set) members.Add((path, at));
        return members.ToArray();
    }
}
