namespace Plover.Testing;

public sealed class TestHost;
