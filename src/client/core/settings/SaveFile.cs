public static class SaveFile
{
    /// <summary>Replaces the file of this name in the data folder. A failure, or a name that leaves it, is only logged.</summary>
    public static void SaveBinFile(byte[] bytes, string fileName)
    {
        try
        {
            var path = SafeName.Combine(Host.Current.DataFolder, fileName);
            AtomicFile.Write(path, bytes, flush: false);
            Log.Info("Binary data saved successfully to: " + path);
        }
        catch (Exception problem) when (AtomicFile.IsFileProblem(problem))
        {
            Log.Error("Failed to save binary data: " + problem.Message);
        }
    }
}
