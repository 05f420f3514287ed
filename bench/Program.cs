using SeasideHotel.Bench;

// The window comes first: the other runs, with their thousands of coins, would otherwise count towards its memory.
var window = WindowRun.Measure();
var launch = Launch.Measure();
var simulation = Simulation.Measure();

(string Name, double Value)[] figures =
[
    ("sim_frame_ms", simulation.FrameMs),
    ("sim_alloc_bytes_frame", simulation.BytesPerFrame),
    ("idle_coins_ratio", simulation.IdleCoinsRatio),
    ("crowd_ratio", simulation.CrowdRatio),
    ("window_frame_ms_p50", window.BusiestViewMs),
    ("window_frame_ms_p99", window.PurchaseMs),
    ("window_frame_ms_max", window.LongestMs),
    ("window_reference_ms", window.ReferenceMs),
    ("window_frame_ratio", window.BusiestViewMs / window.ReferenceMs),
    ("first_frame_ms", launch.FirstFrameMs),
    ("level_ready_ms", launch.LevelReadyMs),
    ("peak_rss_mb", window.PeakMegabytes),
];
foreach (var (name, value) in figures)
    Console.WriteLine($"{name} {value:0.###}");
