/*
 * Checks short-lived effects, falling debris, camera shake and sounds in the pond arena, where row
 * 3 is water and row 1 is land. The tests separate two clocks: GameSpeed slows or stops fading
 * effects, while one-shot animations and the camera go on during a pause. Drop prepares the
 * falling pieces, and Arena.RunUntil advances frames and returns the seconds that passed.
 */
namespace Hedgerow.Tests;

public class EffectTests() : CoreTest(Arena.Pond)
{
    const string Debris = "掉落物_普通僵尸_头部";

    [Theory]
    [InlineData("Tx_特效_水花")]
    [InlineData("TX_特效_毒蝎草毒素爆炸")]
    [InlineData("Tx_特效_根除者召唤")]
    [InlineData("Bt_铲子")]
    public void A_one_shot_effect_plays_out_even_in_a_pause(string template)
    {
        GameSpeed = 0;
        var effect = World.Spawn(World.Template(template), Vector2.Zero);
        Assert.InRange(Arena.RunUntil(() => effect.IsGone), 0.3f, 1);
    }

    [Theory]
    [InlineData("Tx_特效_毁灭菇光芒", 2)]
    [InlineData("嘈杂石榴字幕", 1)]
    [InlineData(Debris, 2)]
    public void A_fading_effect_lives_on_game_time(string template, float seconds)
    {
        var effect = World.Spawn(World.Template(template), Feet(1, 0));
        GameSpeed = 0;
        // Three seconds exceed the longest lifetime in the table, so an effect that ignored the
        // pause would be gone before the timing starts. At double speed a lifetime of 2 then takes
        // 1 second.
        Arena.Run(3);

        GameSpeed = 2;
        Assert.Equal(seconds / 2, Arena.RunUntil(() => effect.IsGone), 0.02f);
    }

    [Fact]
    public void Debris_bounces_twice_and_rests_as_it_fades()
    {
        var piece = Drop(Debris, row: 1);
        // The upward speed halves from one landing to the next, from 3 to 1.5. It is read in the
        // frame that counts the landing, before gravity reduces it.
        foreach (var (landing, speed) in (ReadOnlySpan<(int, float)>)[(1, 3), (2, 1.5f)])
        {
            Arena.RunUntil(() => piece.落地次数 == landing, seconds: 1);
            Assert.Equal(speed, piece.Y速度);
        }

        Arena.RunUntil(() => piece.生命周期 < 0.3f);
        Assert.Equal(piece.Y落点 + piece.Y厚度, piece.图像.Position.Y, Tolerance);
        // Near its end the piece's alpha equals its remaining lifetime, so at 0.3 left it is 30%
        // opaque.
        Assert.Equal(piece.生命周期, piece.图像.Get<SpriteRenderer>().Color.A);
        Assert.NotEqual(0, piece.图像.Rotation);
    }

    [Fact]
    public void Debris_sinks_in_water_where_a_caption_bounces_upright()
    {
        // Over the same water the debris vanishes without a landing, while the caption bounces and
        // stays unrotated. Just one effect is left between them.
        var (piece, caption) = (Drop(Debris, row: 3), Drop("嘈杂石榴字幕", row: 3));

        Arena.RunUntil(() => !piece.Exists() && caption.落地次数 > 0, seconds: 1);

        Assert.Equal((0, 0), (piece.落地次数, caption.图像.Rotation));
        Assert.Single(World.All<TX_动画特效>());
    }

    [Fact]
    public void Shakes_do_not_add_up_and_the_camera_returns_during_a_pause()
    {
        var camera = Mannger_镜头管理器.GetMannger;
        var rest = camera.Position;
        // The second shake replaces the first: the offset is 0.3, not 1.3. It applies at once,
        // without a frame.
        camera.震动(1);
        camera.震动(0.3f);
        Assert.Equal(0.3f, Math.Abs(camera.Position.Y - rest.Y), Tolerance);

        GameSpeed = 0;
        Arena.Run(1.5f);
        Assert.Equal(0, Vector2.Distance(rest, camera.Position), Tolerance);
    }

    [Fact]
    public void At_most_eight_copies_of_a_sound_play_at_the_stored_volume()
    {
        Arena.Prefs.SetFloat(输出.VolumeKey, 0.3f);
        // The limit counts copies of one sound, so the different one after these twelve requests
        // still plays.
        for (var i = 0; i < 12; i++)
            输出.输出_音效(World.Content.FindSound("水花1"));
        输出.输出_音效(World.Content.FindSound("水花2"));
        输出.输出_音效([]);

        Assert.Equal((8, 1), (Playing("水花1"), Playing("水花2")));
        Assert.Equal(0.3f, World.All<AudioSource>()[^1].Volume);
        Arena.Run(1);
        Assert.Equal(0, Playing("水花1"));
    }

    BouncingPiece Drop(string template, int row)
    {
        var piece = World.Spawn(World.Template(template), Feet(row, 0)).Get<BouncingPiece>();
        // The landing height must be set by hand. Lifting only the image by 1 gives the piece a
        // fall, while its own position stays on the ground.
        piece.Y落点 = piece.Position.Y;
        piece.图像.Move(0, 1);
        return piece;
    }
}
