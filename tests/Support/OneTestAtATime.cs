// Managers and engine services are static, so two games cannot run side by side in one process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
