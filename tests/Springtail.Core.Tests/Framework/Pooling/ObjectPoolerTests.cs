/*
 * Exercises the pool through its static getObject and returnObject calls, which work on the
 * ObjectPooler added to the stage. Returns take effect only after a frame, so the tests step the
 * stage between giving back and asking again. Ids have the form name@pool.
 */
namespace Springtail.Core.Tests;

public class ObjectPoolerTests
{
    [Fact]
    public void A_returned_object_waits_a_frame_and_a_destroyed_one_is_never_handed_out()
    {
        using var stage = new TestStage();
        stage.Add(new ObjectPooler { pools = [new() { items = [new() { templateObject = new("Row"), poolSize = 1, autoExtend = false }] }] });
        var row = ObjectPooler.getObject("Row@Any")!;
        row.Name = "Renamed";

        ObjectPooler.returnObject(row);
        Assert.Null(ObjectPooler.getObject("Row@Any"));
        // Before this frame the returned row is still unavailable, and with autoExtend off the
        // pool cannot make another.
        stage.Frames();
        Assert.Same(row, ObjectPooler.getObject("Row@Any"));
        // Handing the object out again restores the template's name and activates it.
        Assert.Equal(("Row", true), (row.Name, row.IsActive));

        ObjectPooler.returnObject(row);
        // Giving the same object back twice in one frame leaves this pool of one with nothing to
        // hand out.
        ObjectPooler.returnObject(row);
        stage.Frames();
        Assert.Null(ObjectPooler.getObject("Row@Any"));
    }

    [Fact]
    public void Ids_need_one_separator_and_the_first_item_of_the_name_answers_whatever_the_pool()
    {
        using var stage = new TestStage();
        var first = new ObjectPooler.PoolItem { templateObject = new("Row"), poolSize = 1500 };
        var second = new ObjectPooler.PoolItem { templateObject = new("Row"), poolSize = 1 };
        stage.Add(new ObjectPooler { pools = [new() { poolName = "A", items = [first] }, new() { poolName = "B", items = [second] }] });
        // The requested 1500 is capped at MAX_POOLSIZE.
        Assert.Equal(ObjectPooler.PoolItem.MAX_POOLSIZE, first.getTotalObjectCount());

        foreach (var bad in new[] { "Row", "Row@B@C", "" })
            Assert.Null(ObjectPooler.getObject(bad));
        Assert.Equal(3, stage.Logged.Count(entry => entry.Text.StartsWith("PoolID does not have two parts separated by @, please fix! ")));
        stage.ExpectError("PoolID does not have two parts");

        ObjectPooler.getObject("Row@B");
        ObjectPooler.getObject("Row@A");
        // Both requests are served by the first "Row" item, even the one that names pool B.
        Assert.Equal((2, 0), (first.spawned.Count, second.spawned.Count));

        var stranger = new SceneObject("Stranger");
        stage.Add(stranger);
        ObjectPooler.returnObject(stranger);
        stage.Frames();
        // An object that came from no pool is destroyed on return instead of being kept.
        Assert.False(stranger.IsAlive);
    }
}
