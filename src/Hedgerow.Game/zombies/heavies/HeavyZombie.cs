namespace Hedgerow.Game;

/// <summary>Has no arm to lose. Its face shows its health, and mends again when that rises.</summary>
public abstract class HeavyZombie : ZombieBehaviour
{
    /// <summary>The first three are also the displays of the head.</summary>
    enum Look { Fresh, Bruised, Battered, Headless, Dead }

    protected override float BleedRate => 60;

    protected override bool HasHead => Face < Look.Headless;

    Look Face
    {
        get => (Look)Data_主属性.生命值_临界状态;
        set => Data_主属性.生命值_临界状态 = (int)value;
    }

    protected override void 行动_生命值检测()
    {
        var unit = Data_主属性;
        var look = LookFor(unit.生命值_当前值);

        // Healed into the lowest band, and only into that one, it even gets a lost head back.
        if (look != Face && (HasHead || look == Look.Battered))
        {
            Face = look;
            if (HasHead)
                ShowSlots((int)look, "头部");
            else
                LoseHead();
        }
        if (Face == Look.Headless)
            unit.生命值_当前值 -= BleedRate * GameDelta;
        if (unit.生命值_当前值 <= 0)
            Die();
    }

    protected override void HideHead()
    {
        ShowSlots(-1, "头部");
        HideSlotsForGood("嘴");
    }

    protected override void Die() => (State, Face) = (States.Death, Look.Dead);

    Look LookFor(float health) =>
        health <= Data_主属性.生命值_临界值 ? Look.Headless
        : health <= Data_主属性.HealthAt(0.33f) ? Look.Battered
        : health <= Data_主属性.HealthAt(0.66f) ? Look.Bruised
        : Look.Fresh;
}
