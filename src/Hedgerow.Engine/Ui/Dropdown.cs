namespace Hedgerow.Engine;

/// <summary>A choice among a few texts. Each child of <see cref="List"/> is one option: a button bound to <see cref="Choose"/>.</summary>
public sealed class Dropdown : Button
{
    public int Value;
    public Text Label = null!;

    /// <summary>Shown while the dropdown is open. Give it a canvas of its own, so that it lies over its neighbours.</summary>
    public SceneObject List = null!;

    public void Choose(int option)
    {
        Value = option;
        List.SetActive(false);
    }

    protected internal override void Step()
    {
        if (World.Input.PointerWentDown && World.Input.Hovered?.Owner.FindAbove<Dropdown>() != this)
            List.SetActive(false);
    }

    protected internal override void Arrange() => Label.Value = List.Children[Value].FindBelow<Text>()!.Value;

    internal override void Click()
    {
        List.SetActive(!List.IsActive);
        base.Click();
    }
}
