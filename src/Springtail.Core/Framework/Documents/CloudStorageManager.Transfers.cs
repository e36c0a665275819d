/*
 * Runs the player's upload to the cloud and download from it, each as a chain of warning, sign-in,
 * transfer and result message. waitFor starts a request, and signedIn or transferred takes its
 * result; a failure in either opens the same failure message. After a download,
 * restartAfterDownload makes the components read the new data.
 */
namespace Springtail.Core.Framework;

// Each step that waits for the cloud opens one blocking connection, and its completion closes it.
public partial class CloudStorageManager
{
    public GameplayStatLimitter downloadLimit = new();
    public MessageBoxView uploadWarningMessage = new();
    public MessageBoxView downloadWarningMessage = new();
    public MessageBoxView uploadCompleteMessage = new();
    public MessageBoxView downloadCompleteMessage = new();
    public MessageBoxView cloudOperationFailedMessage = new();
    public MessageBoxView downloadLimitedMessage = new();

    public void askToUploadAllUserDataToCloud() => uploadWarningMessage.open();

    public void signInForUpload() => waitFor(cloud.SignIn, signInCompleteForUpload);

    public void signInCompleteForUpload(bool success) => signedIn(success, uploadAllUserDataToCloud);

    public void uploadAllUserDataToCloud()
    {
        // Has to come before the loop, which hands over the documents as they stand at that
        // moment.
        GameplayStats.i.saveStats();
        // Only components that have read their local storage are listed here. Their documents are
        // taken from memory, so edits not yet stored locally go up too.
        foreach (var component in JSONComponent.getActiveJSONComponents().Values)
        {
            if (component._externalStorageType == JSONComponent.ExternalStorageType.CLOUD)
                component.writeToExternalStorage();
        }
        waitFor(cloud.Upload, cloudUploadComplete);
    }

    public void cloudUploadComplete(bool success)
    {
        if (!transferred(success))
            return;

        Analytics.i.customEvent("CloudGameUpload");
        uploadCompleteMessage.open();
    }

    public void askToDownloadAllUserDataToCloud() => downloadWarningMessage.open();

    public void signInForDownload()
    {
        // Checked before sign-in, but marked as used only after a successful download, so a failed
        // attempt does not count.
        if (downloadLimit.isLimited(false))
            downloadLimitedMessage.open();
        else
            waitFor(cloud.SignIn, signInCompleteForDownload);
    }

    public void signInCompleteForDownload(bool success) => signedIn(success, downloadAllUserDataFromCloud);

    public void downloadAllUserDataFromCloud() => waitFor(cloud.Download, cloudDownloadComplete);

    public void cloudDownloadComplete(bool success)
    {
        if (!transferred(success))
            return;

        Analytics.i.customEvent("CloudGameDownload");
        downloadLimit.markUsed();
        downloadCompleteMessage.open();
    }

    /// <summary>Starts the game again, so that every data component reads its document anew.</summary>
    public void restartAfterDownload()
    {
        LevelManager.i?.unloadLevel();
        SceneLoader.Load(SceneLoader.Names[0]);
    }

    static void waitFor(Action<Action<bool>> request, Action<bool> complete)
    {
        NetworkConnections.i.openConnection(true);
        request(complete);
    }

    void signedIn(bool success, Action transfer)
    {
        // The transfer starts before the close below, so its connection opens while that of the
        // sign-in is still open, and the two overlap.
        if (success)
            transfer();
        else
            cloudOperationFailedMessage.open();
        NetworkConnections.i.closeConnection(true);
    }

    bool transferred(bool success)
    {
        // Closed on success and failure alike, before a message opens.
        NetworkConnections.i.closeConnection(true);
        if (!success)
            cloudOperationFailedMessage.open();
        return success;
    }
}
