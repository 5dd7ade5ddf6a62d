/*
 * Runs one plant card through its life: chosen in the grid, copied into a bar slot, then armed in
 * battle. The mode flags decide what 点击 does. A pick copies the grid card into the first free slot
 * and links the two, so that a tap on either side can undo it. In battle Step recharges and
 * reprices the card, and 点击 arms it by writing it to Ui.全局_当前选择卡槽, where the lawn cell finds it.
 * Outside the sandbox the cell resets 冷却_当前值 after planting and calls Disarm.
 */
namespace Hedgerow.Game;

/// <summary>A card: in the selection grid, in the bar during the choice or the battle, or there for information only.</summary>
public sealed class Data_卡槽 : GameComponent
{
    const int OwnChildren = 4;
    const int BananaKillsNeeded = 20;
    public const int BananaPrice = 300;
    const int MostBananas = 2;

    public bool 模式_战斗框;
    public bool 模式_选卡框;
    public bool 模式_被选卡框;
    public bool 模式_信息框;
    public bool 选中;
    public bool 紫卡;
    public bool 蓝卡;
    public bool 绿卡;
    public bool 无法使用;

    /// <summary>Pairs a picked grid card and the bar slot that holds it, both ways.</summary>
    public Data_卡槽? 选卡关联;

    public Text UI_价格 = null!;
    public Image UI_图像 = null!;
    public Image UI_图像框 = null!;
    public Image? UI_冷却遮罩;
    public Image? UI_选择显示;

    /// <summary>While the banana's card is locked, this counts the zombies bitten to death.</summary>
    public int 资源_初始价格;
    public int 资源_价格;
    public Sprite? 资源_图像;
    public Sprite? 资源_图像2;
    public SceneObject? 资源_单位;
    public string 资源_信息文字 = "";
    public float 冷却_上限值;
    public float 冷却_当前值;
    public bool 种植_地面单位, 种植_水中单位, 种植_空中单位, 种植_所有;
    public bool 种植_普通, 种植_外壳, 种植_底座, 种植_咖啡豆, 种植_宇宙豆;

    /// <summary>The record on the template that the card plants; the shovel and an empty slot have none.</summary>
    public Data_单位主属性? Unit => 资源_单位?.Find<Data_单位主属性>();

    public string? Kind => Unit?.标签;

    public bool IsBanana => Kind == "霸王蕉";

    public bool CanBeArmed => 冷却_当前值 >= 冷却_上限值 && Ui.资源_阳光 >= 资源_价格;

    public void 点击()
    {
        if (模式_选卡框)
            PickOrPutBack();
        if (模式_信息框)
            Ui.ShowCardInformation((选中 = !选中) ? this : null);
        if (模式_被选卡框 && 资源_单位 is not null)
            PutBack();
        if (模式_战斗框)
            ArmOrDisarm();
    }

    public void Disarm() => (Ui.全局_当前选择卡槽, 选中) = (null, false);

    /// <summary>
    /// The tally sits in 资源_初始价格, which Step shows as the price in battle. The kill that raises it
    /// from 19 to 20 unlocks the card; from then on 无法使用 is false, so later kills leave the price
    /// alone.
    /// </summary>
    public void CountBiteKill()
    {
        if (IsBanana && 无法使用 && ++资源_初始价格 >= BananaKillsNeeded)
            UnlockBanana();
    }

    public void UnlockBanana() => (资源_初始价格, 资源_图像, 无法使用) = (BananaPrice, 资源_图像2, false);

    protected override void Enable()
    {
        // Start hangs the lock behind the card's own children. A card enabled again after its unit
        // was unlocked drops it here.
        if (Unit is { 未解锁: false } && Owner.Children.Count > OwnChildren)
        {
            Log.Info("删除该物体");
            Owner.Children[OwnChildren].Destroy();
        }
    }

    protected override void Start()
    {
        if (Unit is { 未解锁: true })
            World.Spawn(World.Template("HuanPi/Lock"), Owner);
        if (IsBanana && Ui.无尽模式 && Prefs.GetInt(Keys.EndlessBanana) == 1)
        {
            UnlockBanana();
            // Step copies 资源_初始价格 into the shown price only in battle, so the grid needs it set
            // here.
            资源_价格 = BananaPrice;
        }
        Step();
    }

    protected override void Step()
    {
        if (!蓝卡 && (绿卡 || 紫卡))
            UI_图像框.Sprite = 绿卡 ? Ui.卡槽图像_绿卡 : Ui.卡槽图像_紫卡;
        if (模式_战斗框)
        {
            资源_价格 = Kind == "迅猛萝猎手" ? PackPrice() : 资源_初始价格;
            冷却_当前值 = Math.Min(冷却_当前值 + GameDelta, 冷却_上限值);
            UI_价格.Color = Ui.资源_阳光 < 资源_价格 ? new Color(1, 0.25f, 0.25f) : Color.White;
        }
        // The charge is capped at its limit, so the shade shrinks to exactly 0: a charge of 2.5
        // out of 10 leaves 0.75 covered. A limit of 0 must stay out of the division.
        UI_冷却遮罩?.Fill = 模式_战斗框 && 冷却_上限值 > 0 ? 1 - 冷却_当前值 / 冷却_上限值 : 0;
        UI_价格.Show(资源_价格);
        ShowPicture();
    }

    void ShowPicture()
    {
        var isFilled = 资源_单位 is not null || 模式_信息框;
        UI_图像.Sprite = isFilled ? 资源_图像 : null;
        UI_图像.Owner.SetActive(isFilled);
        UI_价格.Owner.SetActive(isFilled);

        var isWaiting = 模式_战斗框 && !模式_信息框 && !CanBeArmed;
        UI_选择显示?.Owner.SetActive(isFilled && 选中 && !isWaiting && (模式_信息框 || 模式_战斗框));

        // Recharging and too dear are greyed alike; the shade and the red price tell them apart.
        if (isFilled && (模式_信息框 || 模式_战斗框 || 模式_选卡框))
            UI_图像.Color = UI_图像框.Color = Color.Grey(isWaiting ? 0.5f : 选中 ? 0.3f : 1);
    }

    /// <summary>Each seedling on the lawn takes 10 off the hunter.</summary>
    int PackPrice()
    {
        // Six seedlings bring a price of 50 down to 0, not to -10.
        var price = 资源_初始价格;
        foreach (var unit in Battle.AllRows())
            if (unit.标签 == "迅猛萝幼苗")
                price = Math.Max(0, price - 10);
        return price;
    }

    void PickOrPutBack()
    {
        // The bar slot does the undoing, because its PutBack clears both ends of the link. With no
        // free slot, a tap on an unpicked card does nothing.
        if (选中)
            选卡关联?.PutBack();
        else if (Ui.UI_卡牌框集.Find(slot => slot.资源_单位 is null) is { } slot)
        {
            Ui.ShowCardInformation(this);
            (选中, 选卡关联, slot.选卡关联) = (true, slot, this);
            slot.CopyFrom(this);
            输出.输出_音效(Ui.音效_选取卡槽);
        }
    }

    /// <summary>Empties this bar slot and frees its card in the grid.</summary>
    void PutBack()
    {
        Ui.ShowCardInformation(null);
        if (选卡关联 is { } gridCard)
            (gridCard.选中, gridCard.选卡关联) = (false, null);
        选卡关联 = null;
        // A blank card has no 资源_单位, which is what marks the slot as free for the next pick.
        CopyFrom(new Data_卡槽 { 绿卡 = true });
        输出.输出_音效(Ui.音效_选取卡槽);
    }

    /// <summary>
    /// Leaves the mode flags, 选中 and 选卡关联 alone, since they belong to the place and not to the
    /// card.
    /// </summary>
    void CopyFrom(Data_卡槽 card)
    {
        (资源_单位, 资源_价格, 资源_图像, 资源_图像2, 资源_信息文字) = (card.资源_单位, card.资源_价格, card.资源_图像, card.资源_图像2, card.资源_信息文字);
        (冷却_上限值, 冷却_当前值, 紫卡, 绿卡, 无法使用) = (card.冷却_上限值, card.冷却_当前值, card.紫卡, card.绿卡, card.无法使用);
        (种植_地面单位, 种植_水中单位, 种植_空中单位, 种植_所有) = (card.种植_地面单位, card.种植_水中单位, card.种植_空中单位, card.种植_所有);
        (种植_普通, 种植_外壳, 种植_底座, 种植_咖啡豆, 种植_宇宙豆) = (card.种植_普通, card.种植_外壳, card.种植_底座, card.种植_咖啡豆, card.种植_宇宙豆);
    }

    void ArmOrDisarm()
    {
        // A locked card, or a banana outside the sandbox once two exist, ignores the tap without
        // the error sound.
        if (无法使用 || (IsBanana && !Ui.沙盒模式 && World.All<Data_单位主属性>().Count(unit => unit.标签 == Kind) >= MostBananas))
            return;
        if (!CanBeArmed)
        {
            输出.输出_音效(Ui.音效_错误);
            return;
        }
        foreach (var sibling in Owner.Parent!.Children)
            if (sibling != Owner)
                sibling.Find<Data_卡槽>()?.选中 = false;
        选中 = !选中;
        Ui.全局_当前选择卡槽 = 选中 ? this : null;
        // Arming a card without a Unit, such as the shovel, leaves the panel as it was; disarming
        // clears it.
        if (Ui.沙盒模式 && (!选中 || Unit is not null))
            Ui.ShowInSandboxPanel(选中 ? Unit : null);
    }
}
