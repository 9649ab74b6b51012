using System.Security.Cryptography;
using System.Text;

namespace Cinderclimb.Desktop;

/// <summary>An identifier of this computer and account that stays the same and shows neither name.</summary>
static class DeviceIdentity
{
    const int Bytes = 16;

    public static string Read() => Convert.ToHexStringLower(
        SHA256.HashData(Encoding.UTF8.GetBytes($"cinderclimb/{Environment.MachineName}/{Environment.UserName}")), 0, Bytes);
}
