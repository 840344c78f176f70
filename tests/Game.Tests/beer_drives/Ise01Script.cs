using System.Text.Json.Nodes;

namespace Brewhall.Game.Tests.BeerDrives;

/// <summary>One of Ise01's moves played from a script (<see cref="MoveScript"/>), and reading the lines it prints.</summary>
public static class Ise01Script
{
    public static List<JsonObject> Play(int move, string text, int seed = 3) =>
        MoveScript.Play(1, move, text, seed);

    public static JsonObject Stage(this JsonObject line) => line["stage"]!.AsObject();
    public static JsonObject Manager(this JsonObject line) => line["manager"]!.AsObject();
    public static int Slot(this JsonObject line, int slot) => (int)line.Stage()["Count_SkillCooling"]![slot]!;
    public static float Num(this JsonObject line, string record, string field) => (float)line[record]![field]!;
}
