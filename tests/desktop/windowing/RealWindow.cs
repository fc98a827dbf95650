using Cranksprint.Playtesting.Windows;

namespace Cranksprint.Tests.Desktop.Windowing;

/// <summary>A process has one window at a time, so the tests that open one take turns on one virtual screen.</summary>
[CollectionDefinition(nameof(RealWindow))]
public sealed class RealWindow : ICollectionFixture<VirtualScreen>;
