/*
 * Uploads an asset on its first use and stamps it with the current picture's number at each use.
 * EndPicture must follow every picture: it advances that number and now and then disposes copies
 * that have gone unused.
 */
using System.Runtime.InteropServices;

namespace Springtail.Desktop;

/// <summary>Keeps the device's copies of assets for as long as they go on being drawn.</summary>
sealed class DeviceCache<TAsset, TCopy>(Func<TAsset, TCopy> upload) where TAsset : Asset where TCopy : IDisposable
{
    const int IdlePicturesAllowed = 600;

    readonly Dictionary<TAsset, (TCopy Copy, long LastUsed)> copies = [];
    long picture;

    public TCopy this[TAsset asset]
    {
        get
        {
            // The reference points into the dictionary, so upload must not add to this same cache.
            ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(copies, asset, out var isKnown);
            entry = (isKnown ? entry.Copy : upload(asset), picture);
            return entry.Copy;
        }
    }

    public void EndPicture()
    {
        // The sweep runs once in 600 pictures, so an unused copy goes after 601 to 1200 of them.
        if (++picture % IdlePicturesAllowed != 0)
            return;
        foreach (var (asset, entry) in copies)
        {
            if (picture - entry.LastUsed > IdlePicturesAllowed && copies.Remove(asset))
                entry.Copy.Dispose();
        }
    }
}
