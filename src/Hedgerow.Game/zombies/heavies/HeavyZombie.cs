namespace Hedgerow.Game;

/// <summary>Has no arm to lose. Its face shows its health, and mends again when that rises.</summary>
public abstract class HeavyZombie : ZombieBehaviour
{
    // The first three stages are also the displays of the head.
    const int Fresh = 0, Bruised = 1, Battered = 2, Headless = 3;

    protected override float BleedRate => 60;

    protected override int HeadlessStage => Headless;

    /// <summary>Healed into the lowest band, and only into that one, it even gets a lost head back.</summary>
    protected override void ClimbWoundLadder()
    {
        var stage = StageFor(Data_主属性.生命值_当前值);
        if (stage == Wounds || (!HasHead && stage != Battered))
            return;
        Wounds = stage;
        if (HasHead)
            ShowSlots(stage, "头部");
        else
            LoseHead();
    }

    protected override void HideHead()
    {
        ShowSlots(-1, "头部");
        HideSlotsForGood("嘴");
    }

    int StageFor(float health) =>
        health <= Data_主属性.生命值_临界值 ? Headless
        : health <= Data_主属性.HealthAt(0.33f) ? Battered
        : health <= Data_主属性.HealthAt(0.66f) ? Bruised
        : Fresh;
}
