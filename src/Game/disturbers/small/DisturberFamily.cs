namespace Brewhall.Game.Disturbers.Small;

/// <summary>The three families of small Disturbers: each has its own live count, name string and templates.</summary>
public enum DisturberFamily { Sober, Vomit, Chill }
