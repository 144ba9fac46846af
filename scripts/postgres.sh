# A throw-away PostgreSQL server for the cloud store's tests. Sourced by test.sh.

# Starts it on a free loopback port, names it in OCTILE_TEST_POSTGRES and PGPASSWORD, and removes it at the exit.
start_postgres() {
  local initdb port
  initdb=$(command -v initdb || printf '%s\n' /usr/lib/postgresql/*/bin/initdb | sort -V | tail -n 1)
  if [[ ! -x $initdb ]]; then
    say "PostgreSQL is not installed, so the store's tests will only run on SQLite."
    return 0
  fi

  postgres_bin=$(dirname "$initdb")
  postgres_dir=$(mktemp -d /tmp/octile-postgres.XXXXXX)
  trap stop_postgres EXIT
  PGPASSWORD=$(od -An -N16 -tx1 /dev/urandom | tr -d ' \n')
  echo "$PGPASSWORD" >"$postgres_dir/password"
  ((EUID != 0)) || chown -R nobody "$postgres_dir"
  run_postgres initdb --pgdata data --username octile --pwfile password --auth scram-sha-256 \
    --encoding UTF8 --locale C --no-sync

  # Only binding a port shows for certain that it is free.
  for _ in {1..10}; do
    port=$((20000 + RANDOM % 10000))
    if run_postgres pg_ctl start --wait --pgdata data --log log -o "-F -h 127.0.0.1 -p $port -k ''" 2>/dev/null; then
      export PGPASSWORD OCTILE_TEST_POSTGRES=postgres://octile@127.0.0.1:$port
      return 0
    fi
  done
  say "PostgreSQL did not start: $(tail -n 3 "$postgres_dir/log")"
  return 1
}

stop_postgres() {
  run_postgres pg_ctl stop --pgdata data --mode immediate 2>/dev/null || true
  rm -rf "$postgres_dir"
}

# The server refuses to run as root.
run_postgres() (
  as_user=()
  ((EUID != 0)) || as_user=(runuser -u nobody --)
  cd "$postgres_dir" && ${as_user[@]+"${as_user[@]}"} "$postgres_bin/$1" "${@:2}" >/dev/null
)
