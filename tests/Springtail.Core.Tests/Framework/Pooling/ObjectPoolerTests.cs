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
        stage.Frames();
        Assert.Same(row, ObjectPooler.getObject("Row@Any"));
        Assert.Equal(("Row", true), (row.Name, row.IsActive));

        ObjectPooler.returnObject(row);
        ObjectPooler.returnObject(row);
        stage.Frames();
        Assert.Null(ObjectPooler.getObject("Row@Any"));
    }
}
