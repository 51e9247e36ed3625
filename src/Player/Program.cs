Console.WriteLine("No scenes are registered yet.");
