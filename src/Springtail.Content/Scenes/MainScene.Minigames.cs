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
                // The maker shapes its camera to the picture for as long as it holds one: the level's camera is only
                // lent for the shot, which is taken at once, and given back before the window draws it squashed.
                maker.cam = SceneCamera.Main;
                maker.BakeBillboard();
                maker.cam = null;
            })).With(maker));
    }
}
