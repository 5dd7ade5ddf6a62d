/*
 * Follows the pinecone as it turns its neighbours into copies of itself, by counting units under
 * each label after the spread has had time to finish. Flags that exclude a plant are set right
 * after planting, before the first frame lets the spread see it.
 */
namespace Hedgerow.Tests;

public class 复制松果Tests
{
    readonly Arena arena = new();

    [Fact]
    public void It_spreads_through_connected_rooted_allies_taking_each_once_and_then_shoots()
    {
        // The plant at (3, 4) touches (2, 3) and (4, 3) just by a corner, and can be reached from
        // both, so the spread has to cross diagonals and still convert it once.
        foreach (var (row, column) in new[] { (2, 2), (4, 2), (2, 3), (4, 3), (3, 4) })
            arena.Plant("向日葵", row, column);
        // The first is cut off by empty columns. The other two touch the pinecone, and are spared
        // because one moves and one belongs to the zombies.
        var (apart, walker, traitor) = (arena.Plant("向日葵", 3, 7), arena.Plant("向日葵", 3, 1), arena.Plant("向日葵", 2, 1));
        (walker.移动_移动速度, traitor.判断_阵营) = (1, Camp.Zombies);
        arena.Plant("复制松果", 3, 2);
        var foe = arena.Dummy(4, 6);

        arena.RunUntil(() => foe.HealthLost() > 0);
        arena.Run(3);
        Assert.Equal([apart, walker, traitor], arena.Units("向日葵"));
        // Five converted sunflowers and the pinecone that started it.
        Assert.Equal(6, arena.Units("复制松果").Count);
    }

    [Fact]
    public void A_corn_dog_and_its_kennel_make_one_pinecone_between_them()
    {
        arena.Plant("玉米狗", 3, 1);
        arena.Plant("复制松果", 3, 2);
        arena.Run(3);
        // The labels cover all units in the world, so neither dog nor kennel may remain, and the
        // pair must not yield two copies.
        Assert.Equal(["复制松果", "复制松果"], arena.World.All<Data_单位主属性>().Select(unit => unit.标签));
    }

    [Fact]
    public void A_restored_one_converts_nothing()
    {
        var neighbour = arena.Plant("向日葵", 3, 1);
        arena.Plant("复制松果", 3, 2).无尽创建 = true;
        arena.Run(3);
        Assert.True(neighbour.Exists());
    }
}
