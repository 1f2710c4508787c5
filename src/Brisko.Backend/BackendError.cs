namespace Brisko.Backend;

/// <summary>Why a backend call failed. The names travel on the wire as they stand.</summary>
public enum BackendError
{
    NotLoggedIn,
    InvalidTicket,
    TicketExpired,
    InvalidArgument,
    InvalidJson,
    InvalidPath,
    PayloadTooLarge,
    UnknownFunction,
    NotFound,
    Forbidden,
    Conflict,
    SlotEmpty,
    SlotNotClosed,
    AlreadyOpening,
    SafeNotReady,
}

/// <summary>A call that the backend refused; nothing it would have changed was changed.</summary>
public sealed class BackendException(BackendError error, string message) : Exception(message)
{
    public BackendError Error { get; } = error;
}
