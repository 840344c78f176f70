using System.Globalization;
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Ui;

namespace Brewhall.Game.Stage;

/// <summary>The camera's fields and the handlers its buttons call; the camera's body is <see cref="StageCamera"/>.</summary>
public sealed partial class EventManager
{
    /// <summary>Lift of the look point above the player.</summary>
    public float AnglePlus;
    /// <summary>Height of the look point: player height + lift.</summary>
    public float Pos_ChangeAngle_Y;
    public Vector3 Pos_Camera_Body_LookAngle;

    public float Length_UpLimit = -0.5f;
    public float Length_DownLimit = 0.5f;
    /// <summary>Band around the middle pitch that a double press uses to choose middle or limit.</summary>
    public float Length_Deff = 0.2f;
    public float Time_AutoZoom_Limit = 0.2f;

    // Zoom stations in the neck's frame, nearest first; a larger (less negative) z is nearer the player.
    public Vector3 Pos_Zoom_PlusLimit = new(0, 0.8f, -3.7f);
    public Vector3 Pos_Zoom_Center1 = new(0, 3.5f, -20);
    public Vector3 Pos_Zoom_Center2 = new(0, 12, -70);
    public Vector3 Pos_Zoom_MinusLimit = new(0, 33.5f, -200);

    public bool Switch_Push_UpLength, Switch_Push_DownLength, Switch_Push_ZoomPlus, Switch_Push_ZoomMinus;

    public Transform? TR_Camera_T;
    public GameObject? GO_Text_LengthAngle_Value;
    public UiRect? Rect_Direction, Rect_LengthAngle_Meter;

    /// <summary>The camera's duties, in their own class.</summary>
    public StageCamera StageCamera { get; }

    public void Manager_LengthBranch_U() => StageCamera.Manager_LengthBranch_U();
    public void Manager_LengthBranch_D() => StageCamera.Manager_LengthBranch_D();
    public void ZoomBranch_Plus() => StageCamera.ZoomBranch_Plus();
    public void ZoomBranch_Minus() => StageCamera.ZoomBranch_Minus();
}
