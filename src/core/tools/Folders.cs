namespace Lumora.Core;

/// <summary>What the personal centre and the caches do with whole folders.</summary>
public static class Folders
{
    /// <summary>Deletes the folder with all it holds, if it is there.</summary>
    public static void Delete(string folder)
    {
        if (!Directory.Exists(folder))
            return;
        File.SetAttributes(folder, FileAttributes.Normal);
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>Deletes the files in the folder; its sub-folders stay. A failure is logged, not thrown.</summary>
    public static void DeleteFilesIn(string folder)
    {
        if (!Directory.Exists(folder))
        {
            Log.Error("文件夹不存在: " + folder);
            return;
        }
        try
        {
            foreach (var file in Directory.GetFiles(folder))
            {
                File.Delete(file);
                Log.Info("已删除文件: " + file);
            }
            Log.Info($"文件夹 {folder} 下的所有文件已删除完毕");
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Log.Error("删除文件时出错: " + error.Message);
        }
    }

    /// <summary>The bytes of the files in the folder and its sub-folders.</summary>
    public static long Size(string folder) =>
        new DirectoryInfo(folder).EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Length);
}
