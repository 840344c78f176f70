namespace Brewhall.Engine.Ui;

public enum TextAlignment
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}

/// <summary>A text in a UI rect. With <see cref="RichText"/> on, &lt;b&gt;, &lt;i&gt;, &lt;size=N&gt; and
/// &lt;color=...&gt; style parts of it (see <see cref="RichTextParser"/>).</summary>
public sealed class Text : Graphic
{
    private string content = "";

    public string Content
    {
        get => content;
        set => content = value ?? "";
    }

    public int FontSize { get; set; } = 40;
    public TextAlignment Alignment { get; set; } = TextAlignment.MiddleCenter;
    public bool RichText { get; set; } = true;

    /// <summary>Line height as a multiple of the font size.</summary>
    public float LineSpacing { get; set; } = 1f;

    /// <summary>The text without its markup, as a player reads it.</summary>
    public string PlainText => RichText ? RichTextParser.Strip(content) : content;

    public Text() => RaycastTarget = false;
}
