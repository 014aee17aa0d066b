namespace Message;

/// <summary>Which server answers an operation. One address may serve both roles.</summary>
public enum ServerRole
{
    /// <summary>The server that the server list names.</summary>
    Login,

    /// <summary>The server that the login reply names.</summary>
    Game,
}
