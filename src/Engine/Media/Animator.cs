using Brewhall.Engine.Core;

namespace Brewhall.Engine.Media;

/// <summary>Named parameters and layer weights that drive an object's animation.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, int> ints = new();
    private readonly Dictionary<string, float> floats = new();
    private readonly Dictionary<string, bool> bools = new();
    private readonly Dictionary<int, float> weights = new();

    public string Controller { get; set; } = "";

    public void SetInteger(string name, int value) => ints[name] = value;
    public int GetInteger(string name) => ints.GetValueOrDefault(name);
    public void SetFloat(string name, float value) => floats[name] = value;
    public float GetFloat(string name) => floats.GetValueOrDefault(name);
    public void SetBool(string name, bool value) => bools[name] = value;
    public bool GetBool(string name) => bools.GetValueOrDefault(name);
    public void SetLayerWeight(int layer, float weight) => weights[layer] = weight;
    public float GetLayerWeight(int layer) => weights.GetValueOrDefault(layer, layer == 0 ? 1f : 0f);
}
