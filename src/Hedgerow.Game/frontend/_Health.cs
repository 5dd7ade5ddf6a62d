namespace Hedgerow.Game;

/// <summary>The consent gate: nothing else is reached until the privacy notice has been agreed to, once.</summary>
public sealed class _Health : Component
{
    const string ConsentKey = "同意隐私";
    const float SecondsToMenu = 2;

    public Privacy privacy = null!;

    public void Agree()
    {
        Prefs.SetInt(ConsentKey, 1);
        privacy.Owner.SetActive(false);
        After(SecondsToMenu, LoadScene);
    }

    public void DisAgree() => AdManager.instance.QuitGame();

    protected override void Wake()
    {
        if (Prefs.GetInt(ConsentKey) == 1)
            After(SecondsToMenu, LoadScene);
        else
            privacy.Owner.SetActive(true);
    }

    void LoadScene() => World.LoadScene(1);
}
