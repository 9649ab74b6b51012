/*
 * Stores each value as a string entry in Prefs, with both its name and its text enciphered by one
 * AES cipher and written as Base64. Setters go through Write, which turns the value into text;
 * typed getters go through Read, which parses what ReadText deciphers. The cipher is made at first
 * use from the key in ModelSettings, so entries written under one key can't be found under
 * another.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Cinderclimb;

/// <summary>Preferences with enciphered names and values, against casual editing. A damaged entry counts as absent.</summary>
public static class SecurePlayerPrefs
{
    /// <summary>
    /// In bytes: the key size of AES-256.
    /// </summary>
    const int KeyLength = 32;

    static Aes Cipher => field ??= CreateCipher();
    static HashSet<string> Reported => field ??= [];

    public static void SetInt(string key, int value) => Write(key, value, "SetInt");
    public static void SetLong(string key, long value) => Write(key, value, "SetLong");
    public static void SetFloat(string key, float value) => Write(key, value, "SetFloat");
    public static void SetBool(string key, bool value) => Write(key, value, "SetBool");
    public static void SetString(string key, string value) => Write(key, value, "SetString");

    /// <summary>
    /// Zero stands for an absent or damaged entry as well as for a stored zero. Callers that must
    /// tell them apart use Read, as TimeManager does for its timestamps.
    /// </summary>
    public static int GetInt(string key) => Read<int>(key) ?? 0;
    public static long GetLong(string key) => Read<long>(key) ?? 0;
    public static float GetFloat(string key) => Read<float>(key) ?? 0;
    public static bool GetBool(string key) => Read<bool>(key) ?? false;
    public static string GetString(string key) => ReadText(key) ?? "";

    public static bool HasKey(string key)
    {
        // Deciphers the value too, so a damaged entry gives false. Text that deciphers but isn't
        // of the type a getter wants still gives true.
        bool result = ReadText(key) != null;
        Log.Info($"SecurePlayerPrefs: HasKey: {key}, result: {result}");
        return result;
    }

    public static void DeleteKey(string key) => Prefs.DeleteKey(Encipher(key));

    /// <summary>Deletes the plain entries too.</summary>
    public static void DeleteAll() => Prefs.DeleteAll();

    public static void Save() => Prefs.Save();

    /// <summary>None when the entry is absent or holds something else.</summary>
    public static T? Read<T>(string key) where T : struct, IParsable<T>
    {
        if (ReadText(key) is not { } text) return null;
        if (T.TryParse(text, CultureInfo.InvariantCulture, out var value)) return value;
        ReportDamaged(key);
        return null;
    }

    static string? ReadText(string key)
    {
        string stored = Prefs.GetString(Encipher(key));
        if (stored.Length == 0) return null;
        try
        {
            return Encoding.UTF8.GetString(Cipher.DecryptEcb(Convert.FromBase64String(stored), PaddingMode.PKCS7));
        }
        catch (Exception fault) when (fault is FormatException or CryptographicException)
        {
            // FormatException means that the entry isn't Base64; CryptographicException, that its
            // length or padding is wrong, as with another key.
            ReportDamaged(key);
            return null;
        }
    }

    static void Write(string key, IConvertible value, string operation)
    {
        // Invariant text, since Read parses it so: 1.5 must not become "1,5" on a device with a
        // decimal comma.
        string text = value.ToString(CultureInfo.InvariantCulture);
        Prefs.SetString(Encipher(key), Encipher(text));
        Log.Info($"SecurePlayerPrefs: {operation}: {key}, value: {text}");
    }

    // ECB gives the same text every time, which is what lets an enciphered name be found again.
    static string Encipher(string text) =>
        Convert.ToBase64String(Cipher.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));

    static void ReportDamaged(string key)
    {
        // Add returns false for a key already in the set, so an entry read every frame is reported
        // once a run.
        if (Reported.Add(key)) EngineLog.Warning($"SecurePlayerPrefs: the entry {key} is damaged and counts as absent");
    }

    static Aes CreateCipher()
    {
        var cipher = Aes.Create();
        // The length is counted in UTF-8 bytes, so a character outside ASCII takes more than one
        // of the 32.
        byte[] keyArray = Encoding.UTF8.GetBytes(ModelSettings.Instance.cipherKey ?? "");
        if (keyArray.Length == KeyLength) cipher.Key = keyArray;
        else App.Fail($"The cipherKey in Settings/{ModelSettings.FileName}.json must be {KeyLength} single-byte characters");
        return cipher;
    }
}
