namespace Hedgerow.Game;

/// <summary>The operations through which anything acts on a unit or makes a sound. A target that is gone receives nothing.</summary>
public static class 输出
{
    public const string VolumeKey = "音效量";

    const int MostCopiesOfASound = 8;

    public static void 输出_伤害(
        SceneObject? 攻击者, SceneObject? 被攻击者, float 伤害值, 伤害_攻击类型 伤害攻击类型, 伤害_属性类型 伤害属性类型, 伤害_弹药类型 伤害弹药类型, bool 穿透防具) =>
        被攻击者?.Send<IDamageReceiver, Damage>(
            new(伤害值, 伤害攻击类型, 伤害属性类型, 伤害弹药类型, 穿透防具, 攻击者), static (receiver, hit) => receiver.事件响应_伤害(hit));

    public static void 输出_防具伤害(
        SceneObject? 攻击者, SceneObject? 被攻击者, float 伤害值, 伤害_攻击类型 伤害攻击类型, 伤害_属性类型 伤害属性类型, 伤害_弹药类型 伤害弹药类型) =>
        被攻击者?.Send<Data_单位主属性, Damage>(
            new(伤害值, 伤害攻击类型, 伤害属性类型, 伤害弹药类型, false, 攻击者), static (unit, hit) => unit.事件响应_防具伤害(hit));

    /// <param name="状态">One of <see cref="Status"/>.</param>
    public static void 输出_状态(SceneObject? 目标, string 状态, float 时间) =>
        目标?.Send<Data_单位主属性, (string Name, float Seconds)>((状态, 时间), static (unit, status) => unit.事件响应_状态(status.Name, status.Seconds));

    /// <summary>The white flash that goes with nearly every hit.</summary>
    public static void Flash(SceneObject? target) => 输出_状态(target, Status.受伤, 0.1f);

    public static void 输出_音效(SoundClip? 声音)
    {
        if (声音 is null)
            return;
        var world = World.Current;
        var copies = 0;
        foreach (var sound in world.WithTag(Tags.Sound))
            if (sound.Get<AudioSource>().Clip == 声音)
                copies++;
        if (copies < MostCopiesOfASound)
            world.Create(声音.Name, Tags.Sound, new AudioSource { Clip = 声音, Volume = world.Prefs.GetFloat(VolumeKey, 1) });
    }

    /// <summary>Plays one clip of the list, at random; an empty list plays nothing.</summary>
    public static void 输出_音效(List<SoundClip> clips)
    {
        if (clips.Count > 0)
            输出_音效(World.Current.Random.Pick(clips));
    }
}
