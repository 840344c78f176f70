using Brewhall.Engine.Core;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Player;

/// <summary>The names the body looks for among its children, and its launch sound: the scene builder and the
/// character models make them by these names.</summary>
public static class PlayerParts
{
    public const string FaceName = "Face";
    public const string AttackArea_Ise01 = "AttackArea_Ise01";
    public const string AttackArea_Ise03 = "AttackArea_Ise03";
    public const string PointLight = "PointLight";
    public const string Ise01_Hear = "Ise01_Hear";
    public const string Ise01_Hear_OBD = "Ise01_Hear_OBD";
    public const string SE_Launch = "SE_Launch";
    /// <summary>The point on Ise03's head that his gaze and eyes are fixed to, a child of his model.</summary>
    public const string Ise03_Head = "Bone_Head01";

    /// <summary>The model of a character by <c>Num_Character</c>.</summary>
    public static string ModelName(int character) => "Model_" + Characters.Codes[character];

    /// <summary>Ise03's head point on the player, or null when it is not there.</summary>
    public static GameObject? Ise03Head(World world) =>
        world.Find("Player")?.FindChild(ModelName(Characters.Ise03) + "/" + Ise03_Head);
}
