using System.Security.Cryptography;
using System.Text;

namespace Swarmwake.Game.Core;

/// <summary>Stands in for the player under the developer switch: this device, always signed in.</summary>
public sealed class TestUser : ILocalUser
{
    public static readonly TestUser instance = new();

    public string id { get; } =
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Environment.MachineName)), 0, 8);
    public string userName => Environment.MachineName;
    public bool authenticated => true;
}
