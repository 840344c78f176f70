namespace Brewhall.Game.Stage;

/// <summary>The three Beer Drive slots of the character played: their set-up, the six slot stages of every step in their order, Ai01's Premium Beer stroke count, and the readying of cooling slots at a stop.</summary>
public sealed class SkillSlots(EventManager manager) : StageDuty(manager)
{
    /// <summary>Fills the monk's slots; also at the start of every step of his fourth lesson.</summary>
    public void Set_BeerSkill_Zazen01()
    {
    }

    /// <summary>Fills Ise01's slots from the title record.</summary>
    public void Set_BeerSkill_Ise01()
    {
    }

    /// <summary>Fills Chi01's slots from the title record.</summary>
    public void Set_BeerSkill_Chi01()
    {
    }

    /// <summary>Fills Ai01's slots from the title record.</summary>
    public void Set_BeerSkill_Ai01()
    {
    }

    /// <summary>Fills Ise03's slots from the title record.</summary>
    public void Set_BeerSkill_Ise03()
    {
    }

    /// <summary>Slot stage 1: the signal over a running move's slot.</summary>
    public void SkillActiveSignal()
    {
    }

    /// <summary>Slot stage 2: the cover of a slot the beer cannot pay for.</summary>
    public void SkillDepletion()
    {
    }

    /// <summary>Slot stage 3: cooling towards ready.</summary>
    public void SkillCooling()
    {
    }

    /// <summary>Slot stage 4: the lock of a slot that cannot start in this phase.</summary>
    public void SkillLock()
    {
    }

    /// <summary>Slot stage 5: the slot picture's colour.</summary>
    public void SkillColor()
    {
    }

    /// <summary>Slot stage 6: which slots may start now.</summary>
    public void SkillActive()
    {
    }

    /// <summary>Ai01's Premium Beer slot, counted in strokes (after the gauge duty).</summary>
    public void Manager_Ai01_SkillCoolTime()
    {
    }

    /// <summary>Readies the cooling slots when the player has come to rest.</summary>
    public void SkillCoolTime_Reset()
    {
    }
}
