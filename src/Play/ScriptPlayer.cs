using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Input;

namespace Brewhall.Play;

/// <summary>
/// Plays a checked script on a world, one frame at a time: <see cref="NextFrame"/> writes what the hands do in the
/// coming frame and the host then runs it, so the same player serves the headless run and the window. Every input
/// line takes one frame (a key tap two, a stroke its moves plus a press, a hold of three and a release); wait and
/// until run frames with the hands still; print and set take none. Reference points are scaled to the window.
/// </summary>
public sealed class ScriptPlayer
{
    /// <summary>Frames a stroke holds still before letting go, so the slide has measured where the drag ended.</summary>
    public const int StrokeHold = 3;

    private readonly World world;
    private readonly PlayScript script;
    private readonly RunClock clock;
    private readonly Hands hands;
    private readonly Func<string> line;
    private readonly TextWriter output, errors;
    private readonly IEnumerator<bool> frames;
    private bool over;

    /// <param name="line">Makes the JSON line a <c>print</c> writes.</param>
    public ScriptPlayer(World world, PlayScript script, RunClock clock, Hands hands, Func<string> line,
                        TextWriter output, TextWriter errors)
    {
        this.world = world;
        this.script = script;
        this.clock = clock;
        this.hands = hands;
        this.line = line;
        this.output = output;
        this.errors = errors;
        frames = Play().GetEnumerator();
    }

    /// <summary>0 while all went to plan; 3 when an until ran out of frames or a line could not be carried out.</summary>
    public int ExitCode { get; private set; }

    /// <summary>The message of a run that stopped early, as written to the error output.</summary>
    public string? Failure { get; private set; }

    public bool Finished => over;

    /// <summary>Writes the next frame's input; false once the script is over (nothing was written then).</summary>
    public bool NextFrame()
    {
        if (over) return false;
        if (frames.MoveNext()) return true;
        over = true;
        return false;
    }

    private IEnumerable<bool> Play()
    {
        foreach (var l in script.Lines)
        {
            switch (l)
            {
                case ScriptLine.Wait w:
                    for (int i = 0; i < w.Frames; i++) yield return true;
                    break;

                case ScriptLine.Until u:
                {
                    int ran = 0;
                    string now;
                    while (!u.Test.Holds(world, clock, out now))
                    {
                        if (ran == u.Max)
                        {
                            Fail(u, $"until {u.Test.Source}: not met within {u.Max} frames ({now})");
                            yield break;
                        }
                        ran++;
                        yield return true;
                    }
                    break;
                }

                case ScriptLine.Pointer p:
                    hands.UseTouch = p.Finger;
                    var at = ToWindow(p.At);
                    if (p.Verb == ScriptLine.PointerVerb.Press) hands.Press(at);
                    else
                    {
                        hands.DragTo(at);
                        if (p.Verb == ScriptLine.PointerVerb.Release) hands.Release();
                    }
                    yield return true;
                    break;

                case ScriptLine.Stroke s:
                {
                    hands.UseTouch = s.Finger;
                    var from = RecordRoots.SlideAreaCentre(world);
                    var to = from + ToWindowOffset(s.Delta);
                    hands.Press(from);
                    yield return true;
                    for (int i = 1; i <= s.Frames; i++)
                    {
                        hands.DragTo(Vector2.Lerp(from, to, i / (float)s.Frames));
                        yield return true;
                    }
                    for (int i = 0; i < StrokeHold; i++) yield return true;
                    hands.Release();
                    yield return true;
                    break;
                }

                case ScriptLine.Click c:
                {
                    var target = world.Find(c.Name);
                    string? why = target == null ? $"click {c.Name}: no shown object of that name" : null;
                    if (target != null)
                    {
                        try
                        {
                            world.Ui.Click(target);
                        }
                        catch (InvalidOperationException e)
                        {
                            why = $"click {c.Name}: {e.Message}";
                        }
                    }
                    if (why != null)
                    {
                        Fail(c, why);
                        yield break;
                    }
                    yield return true;
                    break;
                }

                case ScriptLine.KeyLine k:
                    if (k.Verb == ScriptLine.KeyVerb.Up) hands.KeyUp(k.Key);
                    else hands.KeyDown(k.Key);
                    yield return true;
                    if (k.Verb == ScriptLine.KeyVerb.Tap)
                    {
                        hands.KeyUp(k.Key);
                        yield return true;
                    }
                    break;

                case ScriptLine.Print:
                    output.WriteLine(line());
                    output.Flush();
                    break;

                case ScriptLine.Set s:
                    errors.WriteLine($"{script.File}:{s.Number}: set {s.Source}");
                    if (!s.Path.TrySet(world, s.Value, out var setWhy))
                    {
                        Fail(s, $"set {s.Source}: {setWhy}");
                        yield break;
                    }
                    break;
            }
        }
    }

    private void Fail(ScriptLine at, string message)
    {
        Failure = $"{script.File}:{at.Number}: {message}";
        errors.WriteLine(Failure);
        ExitCode = 3;
    }

    /// <summary>A reference point (top left, y down) in window pixels (bottom left, y up).</summary>
    private Vector2 ToWindow(Vector2 reference)
    {
        var (sx, sy) = Scale();
        return new Vector2(reference.X * sx, (PlayScript.ReferenceHeight - reference.Y) * sy);
    }

    private Vector2 ToWindowOffset(Vector2 reference)
    {
        var (sx, sy) = Scale();
        return new Vector2(reference.X * sx, -reference.Y * sy);
    }

    private (float, float) Scale() =>
        (world.Input.ScreenWidth / (float)PlayScript.ReferenceWidth, world.Input.ScreenHeight / (float)PlayScript.ReferenceHeight);
}
