namespace Brewhall.Engine.Ui;

public enum ImageType { Simple, Sliced, Tiled, Filled }

/// <summary>How a filled image shows its fill amount.</summary>
public enum FillMethod { Horizontal, Vertical, Radial90, Radial180, Radial360 }

/// <summary>A picture (by sprite name) tinted by its colour, optionally filled in part.</summary>
public sealed class Image : Graphic
{
    private float fillAmount = 1f;

    /// <summary>The picture's name in the host's sprite set; empty draws a plain rectangle of the colour.</summary>
    public string Sprite { get; set; } = "";

    /// <summary>A frame line round a plain rectangle (clear: none), in reference units wide.</summary>
    public Media.Color Border { get; set; } = new(0, 0, 0, 0);
    public float BorderWidth { get; set; } = 2f;

    public ImageType Type { get; set; } = ImageType.Simple;
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>0..1, the part shown when <see cref="Type"/> is Filled.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f);
    }

    /// <summary>Where the fill starts: for horizontal 0 left, 1 right; vertical 0 bottom, 1 top; radial 0..3 the
    /// side or corner (bottom, right, top, left).</summary>
    public int FillOrigin { get; set; }

    public bool FillClockwise { get; set; } = true;
    public bool PreserveAspect { get; set; }

    /// <summary>The button whose held and disabled looks this picture shows, when it is the button's face but not on
    /// the button's own object (null: the button on its own object, if any).</summary>
    public Button? FaceOf { get; set; }
}
