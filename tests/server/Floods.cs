namespace Encore.Tests.Server;

/// <summary>
/// The tests that flood a server with threads of their own run alone: beside them the other tests' servers, which share
/// this process's thread pool, answer too slowly for their own limits on trickling bodies and close connections.
/// </summary>
[CollectionDefinition(nameof(Floods), DisableParallelization = true)]
public sealed class Floods;
