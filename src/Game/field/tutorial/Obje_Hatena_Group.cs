using Brewhall.Engine.Core;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Field.Tutorial;

/// <summary>The question marks of the lessons: the group keeps, for the lesson being played, the marks that belong
/// to it, each opening the talk of its own number, and takes the others away. Outside the lessons it leaves all
/// of them as they came.</summary>
public sealed class Obje_Hatena_Group : GameComponent
{
    public const string MarkPrefix = "Obje_Hatena_";
    public GameObject?[] GO_Hatena = new GameObject?[11];
    public Transform? myTR;

    /// <summary>The marks kept by <c>Num_StageSelect_T</c> 1 to 8 (the four rule lessons share one).</summary>
    private static readonly int[][] Kept = [[2], [3, 4], [5], [6, 7, 8], [9], [9], [9], [9]];

    public static IReadOnlyList<int> MarksOf(int lesson) => lesson is >= 1 and <= 8 ? Kept[lesson - 1] : [];

    protected override void OnCreate()
    {
        myTR = Transform;
        int lesson = Title.Num_StageSelect_T;
        for (int k = 2; k <= 9; k++)
        {
            var mark = GameObject.FindChild(MarkPrefix + k);
            GO_Hatena[k] = mark;
            if (mark == null || lesson is < 1 or > 8) continue;
            if (Array.IndexOf(Kept[lesson - 1], k) < 0)
            {
                Destroy(mark);
                GO_Hatena[k] = null;
            }
            else if (mark.GetComponent<Obje_Hatena>() is { } h)
            {
                h.myNumber = k;
            }
        }
    }
}
