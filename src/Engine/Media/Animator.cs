using Brewhall.Engine.Core;

namespace Brewhall.Engine.Media;

/// <summary>
/// Named parameters and layer weights that drive an object's animation. Parameters nobody set read as their
/// defaults (0, 0, false). Replacing the controller starts it afresh: the parameters and weights of the old one
/// are dropped, as a new controller brings its own. A parameter is known by its name or by its
/// <see cref="ParameterId"/>, found once: a model fed every step then pays no string hash per parameter.
/// </summary>
public sealed class Animator : Component
{
    // Every parameter name any animator was asked about, numbered once for the whole process: worlds run side by
    // side in tests, so the numbering is shared and guarded.
    private static readonly Dictionary<string, int> ids = new();

    /// <summary>The number that stands for a parameter name in every animator; the same name gives the same number.</summary>
    public static int ParameterId(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        lock (ids)
        {
            if (!ids.TryGetValue(name, out int id)) ids.Add(name, id = ids.Count);
            return id;
        }
    }

    // Indexed by parameter id, grown as ids are set; 0 and false mean nobody set them.
    private int[] ints = [];
    private float[] floats = [];
    private bool[] bools = [];
    private bool[] triggers = [];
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
            Array.Clear(ints);
            Array.Clear(floats);
            Array.Clear(bools);
            Array.Clear(triggers);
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

    public void SetInteger(string name, int value) => SetInteger(ParameterId(name), value);
    public int GetInteger(string name) => GetInteger(ParameterId(name));
    public void SetFloat(string name, float value) => SetFloat(ParameterId(name), value);
    public float GetFloat(string name) => GetFloat(ParameterId(name));
    public void SetBool(string name, bool value) => SetBool(ParameterId(name), value);
    public bool GetBool(string name) => GetBool(ParameterId(name));

    public void SetTrigger(string name) => SetTrigger(ParameterId(name));
    public void ResetTrigger(string name) => ResetTrigger(ParameterId(name));
    public bool GetTrigger(string name) => GetTrigger(ParameterId(name));

    public void SetInteger(int id, int value) => Slot(ref ints, id) = value;
    public int GetInteger(int id) => Read(ints, id);
    public void SetFloat(int id, float value) => Slot(ref floats, id) = value;
    public float GetFloat(int id) => Read(floats, id);
    public void SetBool(int id, bool value) => Slot(ref bools, id) = value;
    public bool GetBool(int id) => Read(bools, id);

    public void SetTrigger(int id) => Slot(ref triggers, id) = true;
    public void ResetTrigger(int id)
    {
        if ((uint)id < (uint)triggers.Length) triggers[id] = false;
    }
    public bool GetTrigger(int id) => Read(triggers, id);

    /// <summary>Layer 0 is the base layer and weighs 1 unless told otherwise; other layers start at 0.</summary>
    public void SetLayerWeight(int layer, float weight) => weights[layer] = Math.Clamp(weight, 0f, 1f);
    public float GetLayerWeight(int layer) => weights.GetValueOrDefault(layer, layer == 0 ? 1f : 0f);

    private static ref T Slot<T>(ref T[] values, int id)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(id);
        if (id >= values.Length) Array.Resize(ref values, Math.Max(id + 1, values.Length * 2));
        return ref values[id];
    }

    private static T Read<T>(T[] values, int id) where T : struct =>
        (uint)id < (uint)values.Length ? values[id] : default;
}
