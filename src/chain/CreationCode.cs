using Nethereum.Contracts;

namespace MokkoClientWithQorvex.Contracts;

/// <summary>No creation code comes with the game: whoever deploys a contract supplies it in an environment variable.</summary>
internal static class CreationCode
{
    /// <summary>The contract's code as hexadecimal digits without a prefix; empty when it is not set.</summary>
    public static string Read(string contract) => Digits(Environment.GetEnvironmentVariable(Setting(contract)));

    /// <summary>A node would take the fee for a deployment without code and create an empty account.</summary>
    public static void Require(string contract, ContractDeploymentMessage deployment)
    {
        var digits = Digits(deployment.ByteCode);
        if (digits.Length == 0)
        {
            throw new InvalidOperationException(
                $"{contract} has no creation code. Set {Setting(contract)}, or pass the code to the deployment message.");
        }
    }

    private static string Setting(string contract) => $"{contract.ToUpperInvariant()}_BYTECODE";

    private static string Digits(string? code)
    {
        var text = code?.Trim() ?? "";
        return text.StartsWith("0x", StringComparison.OrdinalIgnoreCase) ? text[2..] : text;
    }
}
