using Brisko.Backend.Accounts;
using Brisko.Backend.Storage;

namespace Brisko.Backend.Functions;

/// <summary>What server functions share.</summary>
public sealed record FunctionServices(PlayerStore Players, AccountStore Accounts, Random Random, BackendOptions Options);
