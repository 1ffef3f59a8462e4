// Holds a file open without sharing, as an antivirus, a backup or a sync tool does on Windows, until a second file
// appears. Usage: Hold FILE RELEASE
using var held = new FileStream(args[0], FileMode.Open, FileAccess.Read, FileShare.None);
Console.WriteLine($"Holding {args[0]}");
while (!File.Exists(args[1]))
{
    Thread.Sleep(100);
}
