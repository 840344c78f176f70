using Brewhall.Engine.Core;

namespace Brewhall.Engine.Media;

/// <summary>
/// Named parameters and layer weights that drive an object's animation. Parameters nobody set read as their
/// defaults (0, 0, false). Replacing the controller starts it afresh: the parameters and weights of the old one
/// are dropped, as a new controller brings its own.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, int> ints = new();
    private readonly Dictionary<string, float> floats = new();
    private readonly Dictionary<string, bool> bools = new();
    private readonly HashSet<string> triggers = new();
    private readonly Dictionary<int, float> weights = new();
    private string controller = "";

    public string Controller
    {
        get => controller;
        set
        {
            value ??= "";
            if (value == controller) return;
            controller = value;
            ints.Clear();
            floats.Clear();
            bools.Clear();
            triggers.Clear();
            weights.Clear();
            State = "";
            ControllerChanges++;
        }
    }

    /// <summary>How many times the controller was replaced; a host restarts the animation on a change.</summary>
    public int ControllerChanges { get; private set; }

    /// <summary>Playback speed factor.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>The state last asked for by <see cref="Play"/>.</summary>
    public string State { get; private set; } = "";

    public void Play(string state) => State = state ?? "";

    public void SetInteger(string name, int value) => ints[name] = value;
    public int GetInteger(string name) => ints.GetValueOrDefault(name);
    public void SetFloat(string name, float value) => floats[name] = value;
    public float GetFloat(string name) => floats.GetValueOrDefault(name);
    public void SetBool(string name, bool value) => bools[name] = value;
    public bool GetBool(string name) => bools.GetValueOrDefault(name);

    public void SetTrigger(string name) => triggers.Add(name);
    public void ResetTrigger(string name) => triggers.Remove(name);
    public bool GetTrigger(string name) => triggers.Contains(name);

    /// <summary>Layer 0 is the base layer and weighs 1 unless told otherwise; other layers start at 0.</summary>
    public void SetLayerWeight(int layer, float weight) => weights[layer] = Math.Clamp(weight, 0f, 1f);
    public float GetLayerWeight(int layer) => weights.GetValueOrDefault(layer, layer == 0 ? 1f : 0f);
}
