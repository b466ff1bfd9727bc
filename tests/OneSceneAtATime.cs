// A process holds one scene, so the tests of one assembly take turns. The assemblies run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
