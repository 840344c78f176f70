using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Small;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>
/// What the ten small Disturber classes share: the fields every hitter may touch, the death operations that are the
/// only way anything kills one, and the barrier reaction. A death runs its reward ending (<see cref="Death_Bonus"/>,
/// <see cref="Death_Bonus_FB"/>, <see cref="Death_Common"/>) once: every death operation first tests
/// <see cref="Switch_Death"/>, so several hits in one step count a Disturber once. A class that adds creation,
/// first-active or field-leaving work of its own calls the base handler first.
/// </summary>
public abstract partial class SmallDisturber : GameComponent
{
    public Transform? myTR;
    public Rigidbody? myRigid;
    public GameObject? GO_Player;
    public PlayerBody? Script_Player;

    /// <summary>Set once by <see cref="Death_Common"/>; afterwards every death operation returns at once.</summary>
    public bool Switch_Death;
    /// <summary>Set by an Over Beer Drive hitter just before it kills, so the kill adds nothing to the gauge.</summary>
    public bool Switch_OBDDestroy;
    /// <summary>Barrier hits left; only the TreeFake's pollen raises it.</summary>
    public int Count_Barrier;
    /// <summary>The barrier shell (child "Barrier"), hidden in the template.</summary>
    public GameObject? GO_Barrier;

    public abstract DisturberFamily Family { get; }

    /// <summary>The R kinds blow up instead of sending a thief off when they rob the player.</summary>
    protected virtual bool StealExplodes => false;

    /// <summary>Only the R kind of the Chill family blows up when it vanishes too.</summary>
    protected virtual bool VanishExplodes => false;

    /// <summary>"Sober", "Vomit" or "Chill": what a downed-Disturber item is told.</summary>
    public string FamilyName => Family switch
    {
        DisturberFamily.Sober => "Sober",
        DisturberFamily.Vomit => "Vomit",
        _ => "Chill",
    };

    protected override void OnCreate()
    {
        myTR = Transform;
        myRigid = GetComponent<Rigidbody>();
        GO_Player = World.Find("Player");
        Script_Player = GO_Player?.GetComponent<PlayerBody>();
        Switch_Death = false;
        GO_Barrier ??= GameObject.FindChild("Barrier");
    }

    /// <summary>Counted live when first active, not at creation: a Disturber waiting inactive in a group is not yet in play.</summary>
    protected override void OnBegin()
    {
        if (Title.Switch_EffectActive == 1)
            Instantiate(Stage.Effect_PopEnemy, Transform.Position, Quaternion.Identity);
        LiveCount++;
    }

    /// <summary>Knocked out of the field, it vanishes without reward (and so stops counting as live). Its sensor
    /// volumes report the field volume too, so it is out only once none of its parts is inside.</summary>
    protected override void TriggerEnter(Collider other)
    {
        if (other.GameObject.CompareTag(Tags.DeadZone)) deadZoneTouches++;
    }

    protected override void TriggerExit(Collider other)
    {
        if (other.GameObject.CompareTag(Tags.DeadZone))
        {
            if (deadZoneTouches > 0) deadZoneTouches--;
            if (deadZoneTouches == 0) Death_Vanish();
        }
    }

    private int deadZoneTouches;

    private ref int LiveCount
    {
        get
        {
            var s = Stage;
            switch (Family)
            {
                case DisturberFamily.Sober: return ref s.Count_Enemy_Sober;
                case DisturberFamily.Vomit: return ref s.Count_Enemy_Vomit;
                default: return ref s.Count_Enemy_Chill;
            }
        }
    }

    private Quaternion Rotation => (myTR ?? Transform).Rotation;

    private Template FamilyTemplate(Template sober, Template vomit, Template chill) => Family switch
    {
        DisturberFamily.Sober => sober,
        DisturberFamily.Vomit => vomit,
        _ => chill,
    };

    /// <summary>The deaths that leave something where the Disturber was and pay the reward, by way: what they
    /// leave (the family's own remains where each family has its own), and whether it takes the Disturber's turn.</summary>
    private static readonly Dictionary<DeathWay, (Func<SmallDisturber, Template> Remains, bool Turned)> RemainsByWay =
        new()
        {
            [DeathWay.Blast] = (d => d.Stage.Effect_EnemyDestroy, false),
            [DeathWay.BSkill_Ise01_07] = (d => d.FamilyTemplate(d.PlayerRecord.BEffect_Ise01_07_2_Sober,
                d.PlayerRecord.BEffect_Ise01_07_2_Vomit, d.PlayerRecord.BEffect_Ise01_07_2_Chill), false),
            [DeathWay.BSkill_Chi_02] = (d => d.FamilyTemplate(d.PlayerRecord.BEffect_Chi01_02_Enemy_Sober,
                d.PlayerRecord.BEffect_Chi01_02_Enemy_Vomit, d.PlayerRecord.BEffect_Chi01_02_Enemy_Chill), true),
            [DeathWay.BSkill_Chi_08] = (d => d.FamilyTemplate(d.Stage.Effect_EnemySlash_Sober,
                d.Stage.Effect_EnemySlash_Vomit, d.Stage.Effect_EnemySlash_Chill), true),
            [DeathWay.BSkill_Ai01_01OBD] = (d => d.FamilyTemplate(d.PlayerRecord.BEffect_Ai01_01_4_Sober,
                d.PlayerRecord.BEffect_Ai01_01_4_Vomit, d.PlayerRecord.BEffect_Ai01_01_4_Chill), false),
            [DeathWay.BSkill_Ai01_07] = (d => d.PlayerRecord.BEffect_Ai01_07_4, false),
        };

    /// <summary>Calls the death operation a hitter chose.</summary>
    public void Death(DeathWay way)
    {
        if (RemainsByWay.TryGetValue(way, out var death))
        {
            if (Switch_Death) return;
            Instantiate(death.Remains(this), Position, death.Turned ? Rotation : Quaternion.Identity);
            RewardEnding();
            return;
        }
        switch (way)
        {
            case DeathWay.BeerDown: Death_BeerDown(); break;
            case DeathWay.BSkill_Ise01_08: Death_BSkill_Ise01_08(); break;
            case DeathWay.BSkill_Ise03_07: Death_BSkill_Ise03_07(); break;
            case DeathWay.BSkill_Ise03_04OBD: Death_BSkill_Ise03_04OBD(); break;
            case DeathWay.RaiderJump: Death_RaiderJump(); break;
            case DeathWay.Ise03_SPOP_0: Death_Ise03_SPOP_0(); break;
            case DeathWay.Vanish: Death_Vanish(); break;
            case DeathWay.BeerSteal: Death_BeerSteal(); break;
        }
    }

    // ---- The reward ending ----

    public void Death_Common()
    {
        if (Switch_Death) return;
        Switch_Death = true;
        LiveCount--;
        Destroy(GameObject);
    }

    public void Death_Bonus()
    {
        if (Switch_Death) return;
        var s = Stage;
        if (Title.Num_GameRule != 2) s.Bonus_MultiKill++;
        if (s.EventSwitch == StagePhase.ActionPhase && !Switch_OBDDestroy) s.Count_OBD += 5;
        if (Title.Switch_Ev03_SPOP_ALL[0] == 1)
        {
            Instantiate(s.Effect_Item_GetBeer_F, s.Pos_Player, Quaternion.Identity);
            s.Count_GetBeer_F++;
        }
    }

    public void Death_Bonus_FB()
    {
        if (Switch_Death || Title.Num_GameRule != 2) return;
        var s = Stage;
        s.Count_GRPoint += 1;
        if (s.Count_GRPoint >= s.Count_GRPoint_Max && !s.Switch_GameRules_Clear)
        {
            s.Pos_EventObject = Position;
            s.EventSwitch = StagePhase.GameSet_DD;
            s.Switch_GameRules_Clear = true;
        }
    }

    private void RewardEnding()
    {
        Death_Bonus();
        Death_Bonus_FB();
        Death_Common();
    }

    // ---- Deaths with a reward ----

    /// <summary>The ordinary kill.</summary>
    public void Death_Blast() => Death(DeathWay.Blast);
    public void Death_BSkill_Ise01_07() => Death(DeathWay.BSkill_Ise01_07);
    public void Death_BSkill_Chi_02() => Death(DeathWay.BSkill_Chi_02);
    public void Death_BSkill_Chi_08() => Death(DeathWay.BSkill_Chi_08);
    public void Death_BSkill_Ai01_01OBD() => Death(DeathWay.BSkill_Ai01_01OBD);
    public void Death_BSkill_Ai01_07() => Death(DeathWay.BSkill_Ai01_07);

    public void Death_BeerDown()
    {
        if (Switch_Death) return;
        var item = Instantiate(Stage.Item_Down, Position, Rotation);
        var down = item.GetComponent<Field.Item_Down>();
        if (down != null) down.EnemyName = FamilyName;
        RewardEnding();
    }

    /// <summary>The Beer Satellite is left at the player's height, not the Disturber's.</summary>
    public void Death_BSkill_Ise01_08()
    {
        if (Switch_Death) return;
        var at = new Vector3(Position.X, Stage.Pos_Player.Y, Position.Z);
        Instantiate(PlayerRecord.BEffect_Ise01_08_3, at, Rotation);
        RewardEnding();
    }

    /// <summary>Eaten by Ise03's seventh move: heals him, or in the Over Beer Drive form only leaves the family's remains.</summary>
    public void Death_BSkill_Ise03_07()
    {
        if (Switch_Death) return;
        if (Stage.Switch_OBD)
        {
            var p = PlayerRecord;
            Instantiate(FamilyTemplate(p.BEffect_Ise03_07_Sober, p.BEffect_Ise03_07_Vomit, p.BEffect_Ise03_07_Chill),
                        Position, Rotation);
        }
        else if (Script_Player != null)
        {
            Script_Player.ShowCaptureModel(Family);
            Script_Player.BeerSkillAction_Ise03_07();
        }
        RewardEnding();
    }

    /// <summary>Caught by Ise03: one more Disturber carried, at most three.</summary>
    public void Death_BSkill_Ise03_04OBD()
    {
        if (Switch_Death) return;
        var s = Stage;
        Instantiate(s.Effect_Ise03_RaiderJump_Catch, Position, Rotation);
        Script_Player?.ShowCaptureModel(Family);
        if (s.Count_Ise03_Capture <= 2) s.Count_Ise03_Capture++;
        RewardEnding();
    }

    public void Death_RaiderJump()
    {
        if (Switch_Death) return;
        Script_Player?.RaiderCatchAction();
        Death_BSkill_Ise03_04OBD();
    }

    public void Death_Ise03_SPOP_0()
    {
        if (Switch_Death) return;
        Death_BSkill_Ise03_04OBD();
    }

    // ---- Deaths without a reward ----

    public void Death_Vanish()
    {
        if (Switch_Death) return;
        Instantiate(VanishExplodes ? Stage.Effect_EnemyExplosion : Stage.Effect_EnemyVanish, Position,
                    Quaternion.Identity);
        Death_Common();
    }

    /// <summary>Robs the player: a thief flies off (the R kinds blow up instead). Nothing at all while the player
    /// cannot be hurt.</summary>
    public virtual void Death_BeerSteal()
    {
        if (Switch_Death || !Stage.Switch_Penalty) return;
        var s = Stage;
        var flyer = StealExplodes
            ? s.Effect_EnemyExplosion
            : FamilyTemplate(s.Effect_EnemyBeerSteal_Sober, s.Effect_EnemyBeerSteal_Vomit, s.Effect_EnemyBeerSteal_Chill);
        Instantiate(flyer, Position, Quaternion.Identity);
        Death_Common();
    }

    // ---- Barrier ----

    /// <summary>A hit on the barrier: thrown back, the shell shown while layers remain. Also after death.</summary>
    public void Manager_Barrier()
    {
        var tr = myTR ?? Transform;
        myRigid?.AddForce(-tr.Forward * 20f, ForceMode.VelocityChange);
        GO_Barrier?.SetActive(Count_Barrier > 0);
    }
}
