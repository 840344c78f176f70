namespace Brewhall.Engine.Physics;

/// <summary>How a force is applied: a force or an acceleration over the step, or at once as an impulse or a
/// change of velocity. Forces and accelerations ignore / respect mass the usual way.</summary>
public enum ForceMode { Force, Impulse, VelocityChange, Acceleration }
