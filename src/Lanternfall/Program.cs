System.Console.WriteLine("Lanternfall");
