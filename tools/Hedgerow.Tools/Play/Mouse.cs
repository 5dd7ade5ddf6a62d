namespace Hedgerow.Tools.Play;

/// <summary>The player's only way to act on the game. Every movement takes as long as a person's would.</summary>
internal sealed class Mouse(HeadlessGame game)
{
    const float SecondsToAim = 0.25f;
    const float PixelsPerSecond = 2500;
    const float SecondsToClick = 0.1f;
    const int MostNotches = 40;

    World World => game.World;

    public void PointAt(Vector2 point)
    {
        game.Wait(SecondsToAim + Vector2.Distance(World.Input.Pointer, point) / PixelsPerSecond);
        World.Input.MoveTo(point);
    }

    public void Click()
    {
        World.Input.Press();
        World.Input.Release();
        game.Wait(SecondsToClick);
    }

    /// <summary>Clicks a widget, after turning the wheel until it is in view.</summary>
    public void Click(SceneObject widget)
    {
        if (widget.FindAbove<ScrollView>()?.Owner is { } view)
            ScrollTo(widget, view);
        PointAt(widget.Position);
        Click();
    }

    /// <summary>The button on the screen that calls this handler, whatever its label.</summary>
    public SceneObject? FindButton(string handler) =>
        World.All<Button>().Find(button => button.OnClick.Exists(call => call.Method.Name == handler) && IsInReach(button))?.Owner;

    public void Press(string handler) =>
        Click(FindButton(handler) ?? throw new InvalidOperationException($"No button in {World.SceneName} calls {handler}."));

    bool IsInReach(Button button) => button.Interactable && World.Input.ControlAt(button.Position) == button;

    void ScrollTo(SceneObject widget, SceneObject view)
    {
        for (var notches = 0; notches < MostNotches; notches++)
        {
            var above = widget.Position.Y - view.Position.Y;
            if (Math.Abs(above) <= (view.Size.Y - widget.Size.Y) / 2)
                return;
            if (notches == 0)
                PointAt(view.Position);
            World.Input.Wheel(Math.Sign(above));
            game.Wait(SecondsToClick);
        }
    }
}
