namespace Brewhall.Game.Disturbers.Small;

/// <summary>A prop that hitters destroy: the lantern ("Obje_Lantern") and the tree ("Obje_Tree") components.</summary>
public interface IDeathBlast
{
    void Death_Blast();
}
