/*
 * Gets a picture from disk or, failing that, from the content server, and hands it to a callback.
 * LoadLocalNFT reads the stored file through ReadIntactAsync and falls back to DownloadNFT, which
 * runs DownloadPicture as a routine; the bytes are then saved for the next load. When the address
 * is refused or the download fails, the callback does not run, so callers must not wait for it.
 */
using System.Collections;
using System.Globalization;
using System.Security.Cryptography;
using GameLogic;

namespace Game.Mokko;

// NFT pictures, fetched from the content server and kept in the data folder.
public sealed partial class HttpRequest
{
    /// <summary>
    /// The hex is lowercase and ReadIntactAsync compares with ==, so an expected digest in capitals
    /// would not match.
    /// </summary>
    public static string CalculateMD5Hash(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    /// <summary>
    /// Answers with the stored picture when its digest is right, else downloads and stores it. A failure is silent.
    /// </summary>
    public void LoadLocalNFT(int chain, string address, uint nftid, string md5, Action<Texture> callback)
    {
        if (!IsUsableNftAddress(address)) return;
        var name = string.Format(CultureInfo.InvariantCulture, Const.SavePicPath, chain, address, nftid);
        var path = SafeName.Combine(Host.Current.DataFolder, name);
        Host.Current.Background(_ => ReadIntactAsync(path, md5), stored =>
        {
            // Bytes with the right digest that still do not decode lead to a download, just as a
            // mismatch does.
            if (stored != null && Texture.Decode(stored) is { } picture) callback(picture);
            else DownloadNFT(chain, address, nftid, SaveAndForward);
        });

        void SaveAndForward(Texture picture, byte[] bytes)
        {
            // The bytes are stored as received, not re-encoded from the picture, so their digest
            // can be matched on the next load.
            SaveFile.SaveBinFile(bytes, name);
            callback(picture);
        }
    }

    public void DownloadNFT(int chain, string address, uint nftid, Action<Texture, byte[]> callback)
    {
        if (!IsUsableNftAddress(address)) return;
        var path = string.Format(CultureInfo.InvariantCulture, Const.ObjPicPath, chain, Uri.EscapeDataString(address), nftid);
        this.StartRoutine(DownloadPicture(GameConfig.Instance.OnContentServer(path), callback));
    }

    // The address comes from a server and becomes part of a file name and of a URL.
    private static bool IsUsableNftAddress(string address)
    {
        const int LongestAddress = 128;
        var isUsable = address.Length <= LongestAddress && SafeName.IsValid(address);
        if (address.Length == 0) Log.Info("NFT Address is NULL");
        else if (!isUsable) Log.Warning("An NFT address that is no plain name was refused.");
        return isUsable;
    }

    private static async Task<byte[]?> ReadIntactAsync(string path, string md5)
    {
        try
        {
            var bytes = await File.ReadAllBytesAsync(path);
            if (CalculateMD5Hash(bytes) == md5) return bytes;
            // A mismatched file is removed before the download; a file problem while deleting also
            // ends in null.
            File.Delete(path);
            return null;
        }
        catch (Exception problem) when (AtomicFile.IsFileProblem(problem))
        {
            return null;
        }
    }

    private static IEnumerator DownloadPicture(string url, Action<Texture, byte[]> callback)
    {
        Log.Info("OBS_PIC_PTAH : " + url);
        UIManager.Instance.ShowLoading();
        var transfer = new HttpTransfer(url).Send();
        yield return transfer;
        // Comes before the outcome is looked at, so a failed transfer takes the loading panel down
        // as well.
        UIManager.Instance.HideLoading();
        if (transfer.Succeeded && Texture.Decode(transfer.Reply.Body) is { } picture) callback(picture, transfer.Reply.Body);
        else Log.Error("下载NFT文件失败: " + (transfer.Succeeded ? "not a picture" : transfer.Error));
    }
}
