using Brewhall.Engine.Core;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Field.Rules;

/// <summary>
/// The eight hidden heads of the check-point rule. Five stay for the stage: at the lower levels always the same
/// five (0 to 4), from level 3 up any five, three being hidden at random when the group is created.
/// </summary>
public sealed class RuleObject_CheckPoint_Group : GameComponent
{
    public const int HeadCount = 8;

    public readonly GameObject?[] GO_Face = new GameObject?[HeadCount];
    public readonly Transform?[] TR_Face = new Transform?[HeadCount];
    /// <summary>The head index last drawn when heads are removed.</summary>
    public int Randoms;
    public Transform? myTR;

    protected override void OnCreate()
    {
        myTR = Transform;
        for (int i = 0; i < HeadCount; i++)
        {
            GO_Face[i] = GameObject.FindChild("RuleObject_CheckPoint_" + i);
            TR_Face[i] = GO_Face[i]?.Transform;
        }

        switch (Title.Num_EnemyLevel)
        {
            case 0 or 1 or 2:
                for (int i = 5; i < HeadCount; i++) GO_Face[i]?.SetActive(false);
                break;
            case 3 or 4 or 5:
                for (int k = 0; k < 3; k++)
                {
                    Randoms = World.Random.Range(0, HeadCount);
                    // Step on past heads already hidden, so three different heads go.
                    for (int tries = 0; tries < HeadCount && Hidden(Randoms); tries++) Randoms = (Randoms + 1) % HeadCount;
                    GO_Face[Randoms]?.SetActive(false);
                }
                break;
        }
    }

    private bool Hidden(int i) => GO_Face[i] is { } go && !go.ActiveSelf;
}
