using Brewhall.Game.BeerDrives.Frame;

namespace Brewhall.Game.BeerDrives.Ai01;

/// <summary>A sound part of the fever zone: it only plays at the sound-effect volume.</summary>
public sealed class Ai01_BeerSkill08_BeerFever_1_2 : SkillObject;
