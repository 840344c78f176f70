using Brewhall.Engine.Core;
using Brewhall.Game.Record;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Field.Props;

/// <summary>
/// The ten lanterns of a main stage or of the fourth lesson. When the stage starts it hides the lanterns broken in
/// an earlier cleared run, so each yields its point once, and in a main stage the last four below level 3.
/// </summary>
public sealed class Obje_Lantern_Group : GameComponent
{
    public const int LanternCount = TitleRecord.LanternsPerStage;

    public readonly GameObject?[] Call_LanternObject = new GameObject?[LanternCount];
    public readonly Obje_Lantern?[] Script_Child = new Obje_Lantern?[LanternCount];
    /// <summary>Lanterns 0 to this less one are present at every level.</summary>
    public int Count_Branch = 6;
    /// <summary>The lowest enemy level at which the other lanterns are present.</summary>
    public int Num_Branch_EnemyLevel = 3;
    public Transform? myTR;

    protected override void OnCreate()
    {
        myTR = Transform;
        for (int i = 0; i < LanternCount && i < Transform.ChildCount; i++)
        {
            Call_LanternObject[i] = Transform.GetChild(i).GameObject;
            Script_Child[i] = Call_LanternObject[i]!.GetComponent<Obje_Lantern>();
        }
    }

    protected override void OnBegin()
    {
        var title = Title;
        int n = title.Num_StageSelect;
        if (n is >= 1 and <= TitleRecord.StageCount)
        {
            var broken = title.BreakLanterns(n);
            for (int i = 0; i < LanternCount; i++)
            {
                if (broken[i] == 1) Hide(i);
                else if (i < Count_Branch || title.Num_EnemyLevel >= Num_Branch_EnemyLevel) Number(i);
                else Hide(i);
            }
        }
        else if (n == 0 && title.Num_StageSelect_T == 4)
        {
            var broken = title.BreakLanterns(0);
            for (int i = 0; i < LanternCount; i++)
            {
                if (broken[i] == 1) Hide(i);
                else Number(i);
            }
        }
    }

    private void Hide(int i) => Call_LanternObject[i]?.SetActive(false);

    private void Number(int i)
    {
        if (Script_Child[i] != null) Script_Child[i]!.SerialNum = i;
    }
}
