using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Vornhal.Game;

/// <summary>The changing values of the tournament server's UsernameToken header. They must be just so, to the byte.</summary>
public static class WSSE
{
    const int BlockSize = 64, LengthSize = 8;

    public static string MakeCreated() => $"{Host.Current.UtcNow:yyyy-MM-dd'T'HH:mm:ss'Z'}";

    // Local time, in spite of its Z.
    public static string MakeNonceForPasswordDigest() =>
        Convert.ToBase64String(Encoding.ASCII.GetBytes($"{Host.Current.Now:HH:mm:ss}Z000001"));

    /// <summary>
    /// The server hashes on after a first finalisation, so that its padding and its unprocessed bytes go in too.
    /// </summary>
    public static string BuildPassDigest(string nonce, string created, string password)
    {
        byte[] message = [.. Convert.FromBase64String(nonce), .. Encoding.UTF8.GetBytes(created)];
        var padded = new byte[(message.Length + LengthSize) / BlockSize * BlockSize + BlockSize];
        message.CopyTo(padded, 0);
        padded[message.Length] = 0x80;
        BinaryPrimitives.WriteInt64BigEndian(padded.AsSpan(^LengthSize), message.Length * 8L);
        byte[] hash =
            SHA1.HashData([.. padded, .. message[^(message.Length % BlockSize)..], .. Encoding.UTF8.GetBytes(password)]);
        return Convert.ToBase64String(hash).ToLowerInvariant();
    }
}
