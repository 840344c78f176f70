namespace Brewhall.Game.Disturbers.Small;

/// <summary>Which branch of the hit rule acted on a touched object, for the hitter's own follow-ups.</summary>
public enum HitTarget { None, Lantern, Tree, Small, Large, Arch }
