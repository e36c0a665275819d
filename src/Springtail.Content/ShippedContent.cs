namespace Springtail.Content;

/// <summary>Tells the engine about every scene and resource that ships with the game.</summary>
public static class ShippedContent
{
    public static void Register()
    {
        RegisterDataFiles();
        SoundBoard.Register();
        PromotionArt.Register();
        Icons.Register();
        ShopContent.Register();
        StoreProducts.Register();
        SceneLoader.Register(StartUpScenes.Loader, StartUpScenes.BuildLoader);
        SceneLoader.Register(StartUpScenes.Logo, StartUpScenes.BuildLogo);
        SceneLoader.Register(MainScene.SceneName, MainScene.Build);
        SceneLoader.Register(BackGarden.SceneName, BackGarden.Build);
        SceneLoader.Register(CannonShot.SceneName, CannonShot.Build);
        SceneLoader.Register(WindTunnel.SceneName, WindTunnel.Build);
        SceneLoader.Register(CrashTest.SceneName, CrashTest.Build);
        SceneLoader.Register(MoonBase.SceneName, MoonBase.Build);
        SceneLoader.Register(SportsHall.SceneName, SportsHall.Build);
        SceneLoader.Register(Rooftops.SceneName, Rooftops.Build);
        SceneLoader.Register(Pier.SceneName, Pier.Build);
        SceneLoader.Register(BigTop.SceneName, BigTop.Build);
        AppResources.Register(Starter.Resource, Starter.Build);
        AppResources.Register(Spinner.Resource, Spinner.Build);
        AppResources.Register(Heavy.Resource, Heavy.Build);
        AppResources.Register(Robot.Resource, Robot.Build);
        AppResources.Register(Dog.Resource, Dog.Build);
    }

    /// <summary>Why the settings store, as it opens, cannot be used although it was read whole; null when it can.</summary>
    public static string? CheckStore() =>
        // No commodity of the game goes below zero.
        Commodities.whyRecordsCannotBeRead(MainScene.WalletStorage, mayBeNegative: _ => false);

    /// <summary>Each file under Data is a text resource, by its path without the extension.</summary>
    static void RegisterDataFiles()
    {
        var assembly = typeof(ShippedContent).Assembly;
        foreach (var file in assembly.GetManifestResourceNames())
        {
            AppResources.Register(Path.ChangeExtension(file.Replace('\\', '/'), null), () =>
            {
                using var reader = new StreamReader(assembly.GetManifestResourceStream(file)!);
                return reader.ReadToEnd();
            });
        }
    }
}
