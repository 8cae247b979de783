/*
 * Checks the game's own Md5 against fixed digests of known messages and then against the
 * platform's MD5 on random bytes of every length up to 200.
 */
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using Talvane.Game.Ads;

namespace Talvane.Game.Tests.Ads;

public class Md5Tests
{
    [Theory]
    [InlineData("", "D41D8CD98F00B204E9800998ECF8427E")]
    [InlineData("a", "0CC175B9C0F1B6A831C399E269772661")]
    [InlineData("abc", "900150983CD24FB0D6963F7D28E17F72")]
    [InlineData("message digest", "F96B697D7CB7938D525A2F31AAF161D0")]
    [InlineData("abcdefghijklmnopqrstuvwxyz", "C3FCD3D76192E4007DFB496CCA67E13B")]
    [InlineData(
        "12345678901234567890123456789012345678901234567890123456789012345678901234567890",
        "57EDF4A22BE3C955AC49DA2E2107B67A"
    )]
    public void DigestsTheKnownMessages(string message, string digest) =>
        Assert.Equal(digest, Convert.ToHexString(Md5.HashData(Encoding.ASCII.GetBytes(message))));

    [Fact]
    [SuppressMessage("Security", "CA5351", Justification = "The system's digest is the reference.")]
    public void AgreesWithTheSystemAcrossEveryPaddingLength()
    {
        // Lengths 0 to 200 cover every remainder of the 64-byte block, including the step from 55
        // to 56 where the padding needs another block. The fixed seed gives the same bytes on each
        // run.
        var bytes = new byte[200];
        new Random(7).NextBytes(bytes);
        for (int length = 0; length <= bytes.Length; length++)
            Assert.Equal(MD5.HashData(bytes.AsSpan(0, length)), Md5.HashData(bytes.AsSpan(0, length)));
    }
}
