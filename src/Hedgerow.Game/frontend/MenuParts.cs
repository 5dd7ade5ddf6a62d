namespace Hedgerow.Game;

/// <summary>Forgets the chosen level, so that a level scene reached without a new choice starts without one.</summary>
public sealed class Data_关卡界面初始化 : Component
{
    protected override void Start() => Prefs.Delete(Keys.Level);
}

/// <summary>A tip that a button dismisses.</summary>
public sealed class Data_UI提示框 : Component
{
    public void 销毁() => Owner.Destroy();
}

/// <summary>A tip that hides itself three seconds after it is shown.</summary>
public sealed class TipClose : Component
{
    protected override void Enable() => After(3, HideThis);

    void HideThis() => Owner.SetActive(false);
}

/// <summary>Turns its object steadily. The picture is flat, so only the axis's share towards the viewer shows.</summary>
public sealed class Rotator : Component
{
    public float rotataionSpeed;
    public Vector3 rotationAxis = Vector3.UnitZ;

    SceneObject myTransform = null!;

    protected override void Wake() => myTransform = Owner;

    protected override void Step()
    {
        if (rotationAxis != Vector3.Zero)
            myTransform.Rotation = (myTransform.Rotation + Vector3.Normalize(rotationAxis).Z * rotataionSpeed * DeltaTime) % 360;
    }
}

/// <summary>Opens the shop from any scene.</summary>
public sealed class ToShowPanel : Component
{
    public void ShowPanel()
    {
        ShopManager.instance?.ShowShopPanel();
        AdManager.instance.ShowBanner();
        AdManager.instance.ShowYuanSheng(false);
    }
}
