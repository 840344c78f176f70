using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Ui;

namespace Brewhall.Game.Stage;

/// <summary>A pulsing marker: its child "Image" shrinks from 150 to 100 units at 30 a second, then jumps back.</summary>
public sealed class Mark : Component
{
    public Transform? myTR;
    public GameObject? GO_Mark;
    public UiRect? RT_Mark;

    protected override void OnCreate()
    {
        myTR = Transform;
        GO_Mark = GameObject.FindChild("Image");
        RT_Mark = GO_Mark?.GetComponent<UiRect>();
    }

    protected override void Step()
    {
        if (RT_Mark == null) return;
        var size = RT_Mark.Size;
        if (size.X > 100)
        {
            float shrink = 30 * World.Time.DeltaTime;
            RT_Mark.Size = size - new Vector2(shrink, shrink);
        }
        else RT_Mark.Size = new Vector2(150, 150);
    }
}
