using Brewhall.Engine.Media;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Field.Effects;

/// <summary>Removes its object's optional particles when the effects setting is off; the object stays.</summary>
public sealed class ParticleDestroy : GameComponent
{
    public ParticleSystem? myPS;

    protected override void OnCreate() => myPS = GetComponent<ParticleSystem>();

    protected override void OnBegin()
    {
        if (Title.Switch_EffectActive == 0 && myPS != null) Destroy(myPS);
    }
}
