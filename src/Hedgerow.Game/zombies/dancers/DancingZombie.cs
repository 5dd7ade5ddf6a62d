namespace Hedgerow.Game;

/// <summary>A member of the troupe. Their arms bend at the elbow, and their clips have no jitter, so that they keep in step.</summary>
public abstract class DancingZombie : ZombieBehaviour
{
    protected override float ArmHeight => 0.7f;

    protected override float HeadHeight => 2.2f;

    protected override void Start()
    {
        FaceForward();
        base.Start();
    }

    protected override void ShowStump()
    {
        ShowSlots(1, "右胳膊");
        HideSlotsForGood("右小胳膊", "右手");
    }

    protected override float ClipJitter() => 1;

    /// <summary>Whether another member is still in the dance: there, with its head on, and on the same side.</summary>
    protected bool DancesWith(Data_单位主属性? other) => other.Exists() && other.IsStanding && other.判断_阵营 == Data_主属性.判断_阵营;
}
