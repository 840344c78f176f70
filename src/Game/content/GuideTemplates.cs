using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;

namespace Brewhall.Game.Content;

/// <summary>
/// Guides a lesson draws for the player: "Field/Obje_GoalLine", the red line in the sky that the first lesson's
/// monk tells the player to slide along, from the start to the goal. A unit long along its forward axis; the
/// layout's scale gives its thickness and length, its rotation the way it runs.
/// </summary>
public static class GuideTemplates
{
    public const string GoalLine = "Field/Obje_GoalLine";

    public static void Register(TemplateLibrary t) => t.Register(GoalLine, BuildGoalLine);

    private static void BuildGoalLine(GameObject go)
    {
        go.Layer = Shared.Layers.Index(Shared.Layers.Display);
        var r = go.AddComponent<Renderer>();
        r.Shape = PrimitiveShape.Box;
        r.Size = Vector3.One;
        r.Material = new Material("GoalLine", Color.FromHex("#e23d2f")!.Value) { Unlit = true };
    }
}
