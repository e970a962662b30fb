// Starts a table server and a storage server on free loopback ports, prints the two ports, and ends with its standard input.
const dynalite = require("dynalite");
const S3rver = require("s3rver");

const host = "127.0.0.1";
const tables = dynalite({ createTableMs: 0 });
tables.listen(0, host, async () => {
  const storage = await new S3rver({ address: host, port: 0, silent: true, directory: process.argv[2] }).run();
  console.log(tables.address().port, storage.port);
});
process.stdin.on("end", () => process.exit()).resume();
