namespace Hedgerow.Game;

/// <summary>A shot whose object slides along the ground while its armature rises and falls on an arc.</summary>
public abstract class LobbedShot : ShotBehaviour
{
    const float Gravity = 60;

    protected void FollowArc()
    {
        var arcTime = GameDelta * Data_主属性.判断_速度倍率;
        Climb(arcTime);
        Data_主属性.移动_高度速度 -= Gravity * arcTime;
    }
}
