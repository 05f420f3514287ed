using SeasideHotel.Bench;

// The window comes before the simulations, whose thousands of coins would otherwise count towards its memory.
foreach (var (name, value) in Launch.Measure().Concat(WindowRun.Measure()).Concat(Simulation.Measure()))
    Console.WriteLine($"{name} {value:0.###}");
