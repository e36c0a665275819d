namespace Springtail.Content.Scenes;

// Tools for the people who build the levels.
public sealed partial class MainScene
{
    void AddSceneryTools()
    {
        if (Version.i.mode != Version.Mode.DEBUG)
            return;
        var maker = new BillboardMaker { imageWidth = 512, imageHeight = 288, outputFile = "view" };
        DeveloperCards.Add(Card("Scenery",
            SmallPrint("Bakes what the level's camera sees into Billboards/view.png in the data folder."),
            Button("Bake billboard", () =>
            {
                maker.cam = SceneCamera.Main;
                maker.BakeBillboard();
            })).With(maker));
    }
}
