/*
 * Assembles one card from the storage components and wires their references by hand. The buttons
 * call straight into the cloud manager, the timer and the wiper, while the test components get the
 * gems and the bundle. The two viewers read from the bundle's document, which ShowsBundle hands
 * them on enable, so they do not update by themselves.
 */
namespace Springtail.Content.Screens;

/// <summary>A developer's card for the stored documents: the cloud transfers, a skippable timer and a wipe of all settings.</summary>
static class StorageProbes
{
    const float TapAgainSeconds = 3;

    public static SceneObject Build(CloudStorageManager cloud, Currency gems, PrefsBundle probes)
    {
        var timer = new TimerDisplay { includeUnitString = true };
        var tapAgain = SmallPrint("Press again to skip").With(new TimedActivation { deactivateAfter = TapAgainSeconds }).Inactive();
        timer.tapAgainInfo = tapAgain;
        var written = SmallPrint("Test values are stored").Inactive();
        // With updateOnEnable off, this viewer and the float's viewer below wait for ShowsBundle,
        // which gives them their document before it asks for an update.
        var isWritten = new PrefsValueActivator { key = "TEST_STRING", activateObject = written, updateOnEnable = false };
        var storedFloat = new PrefsValueViewer
        {
            key = "TEST_FLOAT",
            valueType = PrefsValueViewer.ValueType.Float,
            formatter = new(),
            updateOnEnable = false,
        };
        storedFloat.formatter.numberFormat.decimalAmount = 2;
        var wiper = new StoredPrefsModifier();

        return Card("Storage",
            Row(Button("Upload to cloud", cloud.askToUploadAllUserDataToCloud), Button("Download from cloud", cloud.askToDownloadAllUserDataToCloud)),
            Row(
                SmallPrint().Out(out timer.text),
                ShopKit.PriceButton("Skip", timer.skipButtonPressed, out timer.skipPriceDisplay, Theme.Sky),
                tapAgain).With(timer),
            Row(written, SmallPrint().Out(out storedFloat.label)),
            Button("Delete all settings", wiper.deleteAll))
            .With(
                new TimerTests { display = timer, hardCurrency = gems },
                new PrefsTests { prefsBucket = probes },
                isWritten,
                storedFloat.formatter,
                storedFloat,
                new ShowsBundle { bundle = probes, viewers = [isWritten, storedFloat] },
                wiper,
                new DebugActive());
    }

    /// <summary>Points its viewers at the bundle's current document each time the card is shown.</summary>
    sealed class ShowsBundle : SceneComponent
    {
        public PrefsBundle bundle = null!;
        public PrefsViewer[] viewers = [];

        /// <summary>
        /// The order matters: each viewer gets its document first, then updates from it. Reading
        /// bundle.prefs here, and not once in Build, means that a document replaced in the meantime
        /// is picked up the next time the card is enabled.
        /// </summary>
        protected override void OnEnable()
        {
            foreach (var viewer in viewers)
            {
                viewer.setParamizer(bundle.prefs, null);
                viewer.update();
            }
        }
    }
}
