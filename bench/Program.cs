using Arcade.Bench;

// Each bench prints its figures, each beside the bare library doing the same work where there is one.
// Benches add one line here; a non-zero result stops the run.
if (WindowStartupBench.IsChild) return WindowStartupBench.RunInChild();
int status = StartupBench.Run();
if (status == 0) status = HeadlessFrameBench.Run();
if (status == 0) status = MusicBench.Run();
if (status == 0) status = StageEndBench.Run();
if (status == 0) status = PhysicsStepBench.Run();
if (status == 0) status = ViewBench.Run();
if (status == 0) status = RewardViewBench.Run();
if (status == 0) status = WindowFrameBench.Run();
if (status == 0) status = ShootingBench.Run();
if (status == 0) status = RagdollBench.Run();
if (status == 0) status = WindowStartupBench.Run();
return status;
