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

    /// <summary>The model of a character by <c>Num_Character</c>.</summary>
    public static string ModelName(int character) => "Model_" + Characters.Codes[character];
}
