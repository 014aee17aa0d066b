using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Game.Mokko;

/// <summary>
/// The system's verdict on a host's certificate: the one that every transfer already gets from the HTTP client.
/// </summary>
public sealed class CustomCertificateHandler(string hostName)
{
    public bool ValidateCertificate(byte[] certificateData)
    {
        try
        {
            using var certificate = X509CertificateLoader.LoadCertificate(certificateData);
            return certificate.MatchesHostname(hostName) && certificate.Verify();
        }
        catch (CryptographicException)
        {
            return false;
        }
    }
}
