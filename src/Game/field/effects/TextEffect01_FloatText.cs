using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Field.Effects;

/// <summary>
/// A floating text ("+1", "-2", "DRUNK!"): it swells until it is a little larger than its first size, then
/// stretches wide and flat until it is gone. Every text but the drunk one sits at a random offset from its object.
/// </summary>
public sealed class TextEffect01_FloatText : GameComponent
{
    public GameObject? GO_Text;
    public Transform? TR_Text;
    public Vector2 TextSize;
    public bool Switch_Move;

    protected override void OnCreate()
    {
        if (Transform.ChildCount > 0)
        {
            TR_Text = Transform.GetChild(0);
            GO_Text = TR_Text.GameObject;
        }
        if (TR_Text != null)
        {
            TR_Text.LocalPosition = GameObject.Name == "TextEffect_Drunk(Clone)"
                ? Vector3.Zero
                : new Vector3(World.Random.Range(-150, 150), World.Random.Range(-150, 150), 0);
        }
        Switch_Move = false;
    }

    protected override void Step()
    {
        if (TR_Text == null) { Destroy(GameObject); return; }
        float dt = World.Time.DeltaTime;
        var scale = TR_Text.LocalScale;
        TextSize = new Vector2(scale.X, scale.Y);
        float startHeight = TextSize.Y;
        if (!Switch_Move)
        {
            TextSize += new Vector2(dt / 5);
            if (startHeight > 1.1f) Switch_Move = true;
        }
        else
        {
            TextSize.X += 10 * dt;
            TextSize.Y -= 4 * dt;
            if (startHeight < 0.1f) Destroy(GameObject);
        }
        TR_Text.LocalScale = new Vector3(TextSize.X, TextSize.Y, 0);
    }
}
