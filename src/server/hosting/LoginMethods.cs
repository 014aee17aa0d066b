namespace Mokko.Server;

/// <summary>The ways in that a server offers. Guests are let in only when no other is offered.</summary>
[Flags]
public enum LoginMethods
{
    Guest = 0,
    Account = 1,
    Platform = 2,
}
