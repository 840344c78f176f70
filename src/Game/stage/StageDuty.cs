using Brewhall.Engine.Core;
using Brewhall.Game.Record;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Stage;

/// <summary>
/// A duty of the stage manager whose body lives in a class of its own. The manager keeps the fields by the game's
/// names (other components, tests and records dumps read them there) and calls the duty in its fixed step order;
/// the duty reads and writes them through <see cref="m"/>, and reaches the three records in one word as a
/// component does.
/// </summary>
public abstract class StageDuty
{
    /// <summary>The stage manager that owns this duty.</summary>
    protected readonly EventManager m;

    private TitleRecord? title;
    private StageRecord? stage;
    private PlayerRecord? playerRecord;

    protected StageDuty(EventManager manager) => m = manager;

    protected World World => m.World;
    protected TitleRecord Title => title ??= World.Record<TitleRecord>();
    protected StageRecord Stage => stage ??= World.Record<StageRecord>();
    protected PlayerRecord PlayerRecord => playerRecord ??= World.Record<PlayerRecord>();

    protected static bool Exists(GameObject? o) => Component.Exists(o);

    /// <summary>Counts a double-press window down by the step time. A step is a float a hair under 0.02 s, so a
    /// window of 0.2 s would keep a few hundred-millionths of a second after its tenth step and still take a press
    /// made 0.2 s after the first; the window closes at the step that reaches its length.</summary>
    public static void CountDown(ref float window, float dt)
    {
        if (window <= 0) return;
        window -= dt;
        if (window < 1e-6f) window = 0;
    }

    protected GameObject Instantiate(Template template, System.Numerics.Vector3 position,
                                     System.Numerics.Quaternion rotation, Transform? parent = null) =>
        m.Instantiate(template, position, rotation, parent);

    protected static void Show(GameObject? go, bool visible) => EventManager.Show(go, visible);
    protected static void SetColor(GameObject? go, Engine.Media.Color color) => EventManager.SetColor(go, color);
    protected static void SetText(GameObject? go, string text) => EventManager.SetText(go, text);
    protected static void SetSprite(GameObject? go, string sprite) => EventManager.SetSprite(go, sprite);
}
