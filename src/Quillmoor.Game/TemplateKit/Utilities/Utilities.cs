using System.Security.Cryptography;
using System.Text;

namespace Tollwick;

/// <summary>The kit's box of small utilities: numbers, text and files here, the rest in the neighbouring files.</summary>
public static partial class Utilities
{
    public static double SystemTimeInMilliseconds => (Clock.Now.ToUniversalTime() - DateTime.UnixEpoch).TotalMilliseconds;

    public static float EaseIn(float t) => t * t * t;

    public static float EaseOut(float t) => 1 - EaseIn(1 - t);

    /// <summary>The greatest common divisor; 1 unless both numbers are positive.</summary>
    public static int GCD(int a, int b) => Math.Min(a, b) > 0 ? Helper.gcd(a, b) : 1;

    /// <summary>Turns a vector counter-clockwise.</summary>
    public static Vector2 Rotate(Vector2 v, float degrees) =>
        Vector2.Transform(v, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    public static char CharToLower(char c) => char.IsAsciiLetterUpper(c) ? char.ToLowerInvariant(c) : c;

    /// <summary>"mm:ss", with as many minutes as it takes.</summary>
    public static string FormatTimer(float elapsedTime) => $"{(int)elapsedTime / 60:00}:{(int)elapsedTime % 60:00}";

    /// <summary>Splits at line feeds and delimiters and nothing more: no quoting, and carriage returns stay.</summary>
    public static List<string[]> ParseCSVFile(string fileContents, char delimiter) =>
        [.. fileContents.Split('\n').Select(line => line.Split(delimiter))];

    public static string CalculateMD5Hash(string input) => Convert.ToHexStringLower(MD5.HashData(Encoding.ASCII.GetBytes(input)));

    /// <summary>A scramble that is its own inverse. It keeps a save from casual editing and protects no secret.</summary>
    public static string EncryptDecrypt(string inText, int key) => string.Concat(inText.Select(unit => (char)(unit ^ key)));

    /// <summary>Calls a method of the app's Android activity. Under a host that has none, nothing happens.</summary>
    public static void CallExternalAndroid(string methodname, params object?[] args) => Phone.Activity?.Invoke(methodname, args);

    /// <summary>The same, for a method with a result: the type's default under a host without an activity.</summary>
    public static T? CallExternalAndroid<T>(string methodname, params object?[] args) =>
        Phone.Activity?.Invoke(methodname, args) is { } result ? (T)result : default;

    /// <summary>The first file with that name, whatever its extension, searching depth first.</summary>
    public static string? FindFile(string fileName, string directory) =>
        Directory.GetFiles(directory).Order().FirstOrDefault(file => Path.GetFileNameWithoutExtension(file) == fileName)
        ?? Directory.GetDirectories(directory).Order()
            .Select(folder => FindFile(fileName, folder)).OfType<string>().FirstOrDefault();

    /// <summary>Every matching file, breadth first.</summary>
    public static List<string> GetFilesRecursively(string path, string searchPatter)
    {
        List<string> files = [];
        List<string> folders = Directory.Exists(path) ? [path] : [];
        for (var i = 0; i < folders.Count; i++)
        {
            files.AddRange(Directory.GetFiles(folders[i], searchPatter).Order());
            folders.AddRange(Directory.GetDirectories(folders[i]).Order());
        }
        return files;
    }
}
