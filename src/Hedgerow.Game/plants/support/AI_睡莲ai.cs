namespace Hedgerow.Game;

/// <summary>Floats on water and keeps whatever stands on it from drowning. Passengers add themselves to its list.</summary>
public class AI_睡莲ai : PassivePlant
{
    const string Loaded = "cz";
    const string HeavilyLoaded = "cz_fz";

    protected override int DrawOrderOffset => -25;

    protected override void 行动_动画更新()
    {
        var passengers = Data_主属性.承载单位;
        State = States.Stand;
        for (var i = 0; i < passengers.Count; i++)
        {
            var passenger = passengers[i];
            if (passenger.Exists() && Distance(passenger) <= 1)
            {
                State = passenger.判断_体型 > 1 ? HeavilyLoaded : Loaded;
                continue;
            }
            if (passenger.Exists())
                passenger.判断_高度 = 0;
            passengers.RemoveAt(i--);
        }

        // A loaded pad counts as farther away, so that biters take its passenger first.
        Data_主属性.判断_厚度 = passengers.Count == 0 ? 0.5f : -0.5f;
        base.行动_动画更新();
    }

    protected override float? AnimationSpeed() => MovePace * Jitter();

    protected override void Destroyed()
    {
        foreach (var passenger in Data_主属性.承载单位)
            if (passenger.Exists() && !passenger.特性_天生可下水)
                passenger.特性_可下水 = false;
    }
}
