/*
 * Wraps file and folder work, and computes SHA-1 and MD5 checksums, in static helpers that keep no
 * state. Writes of text, bytes or a named file in a folder all end in WriteAllBytes, which hands
 * over to SafeFile. Checksums of strings go through their UTF-8 bytes and those of files through
 * an open stream, and all come out of one hexadecimal formatter. A missing file or folder is
 * handled differently from method to method, so check the one you call.
 */
using System.Security.Cryptography;
using System.Text;

namespace Lumora.Core;

public static partial class UtilityTool
{
    public static class FileUtility
    {
        /// <summary>
        /// Makes missing parent folders too, and does nothing if the folder exists.
        /// </summary>
        public static void CreateDirectory(string directory) => Directory.CreateDirectory(directory);

        /// <summary>
        /// The path is made absolute first, so that a bare "a.txt" yields the current directory
        /// instead of an empty name, which CreateDirectory rejects. The path must not be a root,
        /// which has no parent.
        /// </summary>
        public static void CreateFileDirectory(string filePath) =>
            CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(filePath))!);

        /// <summary>Empty when there is no such file.</summary>
        public static string ReadAllText(string filePath) => File.Exists(filePath) ? File.ReadAllText(filePath) : "";

        /// <summary>
        /// Null means no such file, while an empty file gives an empty array; ReadAllText returns
        /// "" for both.
        /// </summary>
        public static byte[]? ReadAllBytes(string filePath) =>
            File.Exists(filePath) ? File.ReadAllBytes(filePath) : null;

        /// <inheritdoc cref="WriteAllBytes"/>
        public static void WriteAllText(string filePath, string content) =>
            WriteAllBytes(filePath, Encoding.UTF8.GetBytes(content));

        /// <summary>Creates the folder and replaces the file in one step, so a crash leaves no half file.</summary>
        public static void WriteAllBytes(string filePath, byte[] data) => SafeFile.Write(filePath, data);

        /// <summary>
        /// Here filePath is the folder, and fileName is joined to it.
        /// </summary>
        public static void SaveFileStream(string filePath, string fileName, byte[] data) =>
            WriteAllBytes(PathUtility.Combine(filePath, fileName), data);

        public static void DeleteDirectory(string directory)
        {
            // Directory.Delete throws on a missing folder, so this makes a repeated call harmless.
            if (!Directory.Exists(directory))
                return;
            // Clears a read-only mark that would block the delete, on the folder itself but not on
            // what it holds. Failures here reach the caller, unlike in DeleteAllFilesInFolder.
            File.SetAttributes(directory, FileAttributes.Normal);
            Directory.Delete(directory, recursive: true);
        }

        /// <summary>Sub-folders stay. A failure is logged, not thrown.</summary>
        public static void DeleteAllFilesInFolder(string path)
        {
            if (!Directory.Exists(path))
            {
                Log.Error("文件夹不存在: " + path);
                return;
            }
            // The try spans the whole loop, so the first file error ends it: files already deleted
            // stay gone, and the rest remain.
            try
            {
                foreach (var file in Directory.GetFiles(path))
                {
                    File.Delete(file);
                    Log.Info("已删除文件: " + file);
                }
                Log.Info($"文件夹 {path} 下的所有文件已删除完毕");
            }
            catch (Exception error) when (SafeFile.IsFileError(error))
            {
                Log.Error("删除文件时出错: " + error.Message);
            }
        }

        /// <summary>
        /// Throws when the file is missing, where the read methods return an empty result or null.
        /// </summary>
        public static long GetFileSize(string filePath) => new FileInfo(filePath).Length;

        /// <summary>
        /// An empty folder gives 0; a missing one throws.
        /// </summary>
        public static long GetFolderSize(string filePath) =>
            new DirectoryInfo(filePath).EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Length);

        /// <summary>Like "1.50 KB".</summary>
        public static string FormatFileSize(long bytes) =>
            bytes switch
            {
                < Kilobyte => $"{bytes} B",
                < Megabyte => $"{(float)bytes / Kilobyte:F2} KB",
                < Gigabyte => $"{(float)bytes / Megabyte:F2} MB",
                _ => $"{(float)bytes / Gigabyte:F2} GB",
            };
    }

    /// <summary>Checksums in lower-case hexadecimal; not for passwords.</summary>
    public static class HashUtility
    {
        /// <summary>
        /// Two digits for each byte, leading zero kept: 0A FF becomes "0aff". SHA-1 therefore gives
        /// 40 characters and MD5 32.
        /// </summary>
        public static string ToString(byte[] hashBytes) => Convert.ToHexStringLower(hashBytes);

        public static string StringSHA1(string str) => BytesSHA1(Encoding.UTF8.GetBytes(str));

        public static string BytesSHA1(byte[] buffer) => ToString(SHA1.HashData(buffer));

        /// <summary>
        /// Hashes from the stream's current position to its end, and leaves the stream open for the
        /// caller.
        /// </summary>
        public static string StreamSHA1(Stream stream) => ToString(SHA1.HashData(stream));

        public static string FileSHA1(string filePath) => OfFile(filePath, StreamSHA1);

        public static string StringMD5(string str) => BytesMD5(Encoding.UTF8.GetBytes(str));

        public static string BytesMD5(byte[] buffer) => ToString(MD5.HashData(buffer));

        public static string StreamMD5(Stream stream) => ToString(MD5.HashData(stream));

        public static string FileMD5(string filePath) => OfFile(filePath, StreamMD5);

        private static string OfFile(string filePath, Func<Stream, string> hash)
        {
            // The file closes as soon as hash returns or throws, so hash must read all it needs
            // before returning.
            using var file = File.OpenRead(filePath);
            return hash(file);
        }
    }
}
