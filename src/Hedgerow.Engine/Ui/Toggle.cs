/*
 * A click flips IsOn, and Arrange shows or hides Mark to match.
 */
namespace Hedgerow.Engine;

public sealed class Toggle : Button
{
    public bool IsOn;

    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject Mark = null!;

    protected internal override void Arrange() => Mark.SetActive(IsOn);

    internal override void Click()
    {
        // Flipped before the base call, so whatever that runs reads the new state.
        IsOn = !IsOn;
        base.Click();
    }
}
